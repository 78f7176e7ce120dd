/*
 * Draws developer buttons that reset separate parts of the player's state, or everything at once,
 * and one that dumps the referenced textures, which Update also ties to a key. The version buttons
 * go through ForgetAndRestart, which deletes the stored keys it is given and then restarts the
 * game to the title. The other buttons act without that restart call.
 */
namespace Vandrel;

/// <summary>Takes parts of the player's state back to how they began.</summary>
public sealed class DebugMenu_Reset : DebugMenu
{
    private static readonly DateTime FirstRelease = new(2012, 4, 26);

    public override string Name => "Reset";

    public override void Update()
    {
        if (Input.WentDown(Key.T))
            MaterialManager.Instance?.DumpReferencedTextures();
    }

    public override void Draw()
    {
        if (Button("Reset Shop"))
            ResetShop();
        if (Button("Dump Referenced Textures [T]"))
            MaterialManager.Instance?.DumpReferencedTextures();
        if (Button("Reset First Install Date"))
            ResetFirstInstallDate();
        DrawVersions();

        Gui.Space(Gap);
        if (Button("Reset Stats"))
            GameState.ResetAllStats();
        Gui.Space(Gap);
        if (Button("Reset Comments"))
            CommentManager.Instance!.ResetComments();
        Gui.Space(Gap);
        if (Button("Reset Stored Settings"))
            Prefs.DeleteAll();
        Gui.Space(Gap);
        if (Button("Reset Everything", color: Red))
        {
            // The wipe comes first, so that the comments are loaded from what it leaves behind.
            WipeEverything();
            CommentManager.Instance!.LoadComments();
        }
    }

    private static void DrawVersions()
    {
        if (Button("Reset Update Version"))
            ForgetAndRestart(GUITutorials.LastUpdateVersionKey);
        // The pattern needs at least two entries and takes the last but one: from A, B, C it picks
        // B. With a null or shorter list the button is not drawn at all.
        if (GUITutorials.Instance?.updateNewsList is [.., var previous, _] && Button("Set Update Version To Previous"))
        {
            GameState.SetString(GUITutorials.LastUpdateVersionKey, previous.Prototype.version);
            // Without keys this deletes nothing and just restarts, so the version stored above
            // survives.
            ForgetAndRestart();
        }
        if (Button("Reset Rated Version"))
            ForgetAndRestart(GUIRatingPopup.s_versionKey, GUIRatingPopup.s_dateKey);
    }

    private static void ForgetAndRestart(params string[] keys)
    {
        // The keys must go before the restart, so that the new start finds them missing.
        Array.ForEach(keys, GameState.DeleteKey);
        DevUvurUvivivi.Instance!.Restart(DevUvurUvivivi.RestartMode.QuickTitle);
    }

    private static void ResetShop()
    {
        // The sets are reset before the challenges are refreshed, so that the refresh sees the
        // reset items.
        foreach (var set in ItemManager.Instance!.itemSets)
            set.DebugReset();
        RefreshChallenges();
    }

    private static void ResetFirstInstallDate()
    {
        // Save comes last, once both dates are in place. If both properties return the same
        // profile, the later assignment wins and the date is FirstRelease.
        GameState.PersistentProfile.FirstInstallDate = DateTime.MinValue;
        GameState.TempProfile.FirstInstallDate = FirstRelease;
        GameState.PersistentProfile.m_modifications++;
        GameState.Save();
    }
}
