namespace Vandrel;

/// <summary>Joins the activity by text message.</summary>
public sealed class GUIQuenorActivityButton : EditionButton
{
    public override void Click(Vector3 position) => Game.sendSms("", "");
}

/// <summary>Opens the activity's web page.</summary>
public sealed class GUIQuenorActivityButtonUrl : EditionButton
{
    public override void Click(Vector3 position) => Game.openQuenorURL();
}

/// <summary>Closes the activity window.</summary>
public sealed class GUIQuenorCloseButton : EditionButton
{
    public override void Click(Vector3 position)
    {
        if (Game.ShowQuenorActivity)
            Game.ShowQuenorActivity = false;
    }
}
