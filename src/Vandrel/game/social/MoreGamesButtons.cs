namespace Vandrel;

/// <summary>The menu's toggle for the carousel of other games.</summary>
public sealed class GUIOtherGamesButton : GUIToggleButton
{
    public override bool Toggled
    {
        get => DevUvurUvivivi.Instance is { ShowOtherGamesGUI: true };
        set
        {
            var game = DevUvurUvivivi.Instance!;
            if (value)
                game.CloseMenuWindows();
            game.ShowOtherGamesGUI = value;
        }
    }

    protected override void OnUpdate() => UpdateToggled();
}

/// <summary>Opens one game's store page.</summary>
public sealed class GUIOtherGameLinkButton : GUIButton
{
    public string url = "";

    public override void Click(Vector3 position)
    {
        base.Click(position);
        DevUvurUvivivi.OpenWebPage(url);
    }
}

/// <summary>The more-games button; the game manager binds what it does.</summary>
public sealed class GUIMoreGameButton : GUIButton;

/// <summary>The button for a store's own list of games, which this edition does not have.</summary>
public sealed class GUIMoreGames : GUIButton
{
    public void ShowMoreGames() { }

    protected override void OnWake() => OnClick += ShowMoreGames;

    protected override void OnDestroy() => OnClick -= ShowMoreGames;
}
