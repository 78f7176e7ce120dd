namespace Vandrel;

/// <summary>Declines the offer that its name tells, such as "mcoinCloseButton".</summary>
public sealed class pushwindowclosebutton : EditionButton
{
    public const string NameSuffix = "CloseButton";

    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (Name.EndsWith(NameSuffix, StringComparison.Ordinal))
            Game.OfferWindow(Name[..^NameSuffix.Length])?.Hide();
        Game.lockpop();
    }
}
