/*
 * Clears the distance at each reported press, so what is required must be covered in one stretch
 * between presses.
 */
namespace Vandrel;

/// <summary>Covering a distance without pressing the screen.</summary>
public sealed class Achievement_NoInputDistance : Achievement_Distance
{
    protected override void OnEnable()
    {
        base.OnEnable();
        DevUvurUvivivi.Instance?.OnPlayerInputPressed += OnPressed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DevUvurUvivivi.Instance?.OnPlayerInputPressed -= OnPressed;
    }

    private void OnPressed(Player player) => ClearDistance();
}
