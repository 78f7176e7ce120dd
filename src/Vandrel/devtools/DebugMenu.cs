namespace Vandrel;

/// <summary>
/// A page of the testers' menu. A host offers the available pages, and draws and updates the one that is chosen.
/// </summary>
public abstract class DebugMenu : IDisposable
{
    protected const float ButtonHeight = 40;
    protected const float WideButton = 250;
    protected const float Gap = 10;

    protected static readonly Color Green = Color.Hex(0x5ef08a);
    protected static readonly Color Red = Color.Hex(0xff7a6b);

    /// <summary>Set by the host on the page that the tester has open.</summary>
    public bool Active { get; set; }

    public abstract string Name { get; }

    protected static bool HelpIsAutoShowing => GUITutorials.Instance is { AutoShow: true };

    /// <summary>The title is up, or there is no game to be in the middle of.</summary>
    protected static bool OutsideARun => DevUvurUvivivi.Instance is not { TitleScreenActive: false };

    public virtual bool IsAvailable() => DevUvurUvivivi.Instance is { TitleScreenActive: true } && !HelpIsAutoShowing;

    public abstract void Draw();

    /// <summary>Work besides drawing, once a frame.</summary>
    public virtual void Update() { }

    public virtual void Dispose() { }

    protected static bool Button(string text, float width = WideButton, Color? color = null)
    {
        Gui.Color = color ?? Color.White;
        var clicked = Gui.Button(text, width, ButtonHeight);
        Gui.Color = Color.White;
        return clicked;
    }

    protected static void Label(string text, Color color)
    {
        Gui.Color = color;
        Gui.Label(text);
        Gui.Color = Color.White;
    }

    /// <summary>Drops the active challenges and has the game take stock again.</summary>
    protected static void RefreshChallenges()
    {
        AchievementManager.Instance!.ClearActiveAchievements();
        AchievementManager.Instance.DebugRefresh();
    }

    /// <summary>Deletes the profiles and the stored settings, and takes the running game back to a first start.</summary>
    protected static void WipeEverything()
    {
        GameState.DeleteAll();
        Prefs.DeleteAll();
        ItemManager.Instance!.DebugReset();
        RefreshChallenges();
        LevelManager.Instance!.Load();
    }
}

/// <summary>The page for languages, which this edition never offers.</summary>
public sealed class DebugMenu_Locale : DebugMenu
{
    public override string Name => "Loc";

    public override bool IsAvailable() => false;

    public override void Draw() { }
}

/// <summary>The publisher's place in the testers' menu. It has no page.</summary>
public sealed class DebugMenu_Pelago;
