namespace Vandrel;

/// <summary>Recommends other games on leaving. This channel binds nothing to it.</summary>
public sealed class GUIjptjButton : GUIButton;

/// <summary>The partner's own pause button.</summary>
public sealed class GUIktButton : EditionButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (!Game.Playing)
            return;
        if (Game.ShowPromptGUI)
            Game.ShowPromptGUI = false;
        Time.Scale = 0;
        Game.SetState(DevUvurUvivivi.State.Paused);
    }
}

/// <summary>The game centre's button, which leads nowhere on this channel.</summary>
public sealed class GUITamselGameButton : GUIButton
{
    public override void Click(Vector3 position) { }
}

/// <summary>The carrier's sign-in, which leads nowhere on this channel.</summary>
public sealed class GUICarrowLogin : GUIButton
{
    public override void Click(Vector3 position) { }
}

/// <summary>Opens the game centre's web page.</summary>
public sealed class TamselMoreGameButton : GUIButton
{
    public string url = "";

    public override void Click(Vector3 position) => DevUvurUvivivi.OpenWebPage(url);
}

/// <summary>Opens the download page of the partner's messaging app.</summary>
public sealed class Downlumobutton : GUIButton
{
    public string url = "";

    public override void Click(Vector3 position)
    {
        base.Click(position);
        DevUvurUvivivi.OpenWebPage(url);
    }
}

/// <summary>Hands the last high score to the advert gate.</summary>
public sealed class Qoruploadbt : GUIButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (Launcher.m_QorAdManager is { } gate)
            gate.uploadScore(gate.m_score);
    }
}
