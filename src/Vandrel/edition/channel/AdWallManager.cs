/*
 * Answers calls for the ad walls without opening one: the show method of each network writes a log
 * line, and the component keeps its object alive across scenes.
 */
namespace Vandrel;

/// <summary>The front of the ad-wall networks. This edition is connected to none of them.</summary>
public sealed class AdWallManager : Component
{
    public const int PELAGO_ADWALL_IMMOB = 0;
    public const int PELAGO_ADWALL_DIANRU = 1;
    public const int PELAGO_ADWALL_ADER = 2;
    public const int PELAGO_ADWALL_YOUMI = 3;
    public const int PELAGO_ADWALL_DM = 4;

    public static void showImmob() => Log.Info("show immob");

    public static void showDianRu() => Log.Info("show dianru");

    public static void showAder() => Log.Info("show ader");

    public static void showYoumi() => Log.Info("show youmi");

    public static void showDM() => Log.Info("show DM");

    /// <summary>
    /// Ignores the type, whether it is one of the constants above or not.
    /// </summary>
    public static void showAdWall(int type) { }

    /// <summary>
    /// The game manager's costAdWall ends here, so that call takes no coins.
    /// </summary>
    public static void costGold() { }

    protected override void OnStart() => Owner.OutlivesScene = true;
}
