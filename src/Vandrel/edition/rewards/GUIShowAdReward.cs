using System.Globalization;

namespace Vandrel;

/// <summary>Names the coins that an advert has paid, and closes that panel early.</summary>
public sealed class GUIShowAdReward : EditionButton
{
    public required TextMesh text;

    public override void Click(Vector3 position) => Game.LookAdReward?.Hide();

    protected override void OnStart() => text.Text = Game.ShowAdReward_Look.ToString(CultureInfo.InvariantCulture);
}
