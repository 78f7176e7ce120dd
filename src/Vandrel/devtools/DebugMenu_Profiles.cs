/*
 * Draws the developer page that lists the loaded profiles as toggles, prints the chosen one and
 * offers buttons to save, synchronise, back up and write a test file. Draw works from top to
 * bottom on each call, so a toggle pressed in the list changes m_selectedUDID before Selected is
 * read for the text below. That id and the scroll position are what the page keeps between calls.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>Saves, synchronises and shows the loaded profiles.</summary>
public sealed class DebugMenu_Profiles : DebugMenu
{
    private const string TestFile = "testfile.txt";
    private const float ToggleHeight = 30;

    /// <summary>The device id of the profile on show; null for the merged view.</summary>
    private string? m_selectedUDID;
    private Vector2 m_scrollPos;

    public override string Name => "Profiles";

    /// <summary>
    /// An id is looked up among the other profiles, then among the invalid ones. One found in
    /// neither, such as the player's own or one no longer loaded, falls back to PersistentProfile.
    /// </summary>
    private Profile Selected => m_selectedUDID is not { } id ? GameState.TempProfile
        : GameState.OtherProfiles.GetValueOrDefault(id)
            ?? GameState.InvalidProfiles.GetValueOrDefault(id) ?? GameState.PersistentProfile;

    /// <summary>
    /// Active keeps an open page available during a run; help that shows by itself withdraws the
    /// page even then.
    /// </summary>
    public override bool IsAvailable() => GameState.IsInstantiated && (OutsideARun || Active) && !HelpIsAutoShowing;

    public override void Draw()
    {
        DrawActions();
        Gui.Space(Gap);
        DrawProfileToggles();
        Gui.Space(Gap);
        using var view = Gui.ScrollView(ref m_scrollPos);
        Gui.Label(Selected.ToString());
    }

    private static void DrawActions()
    {
        using (Gui.Row())
        {
            if (Button("Save", color: GameState.PersistentProfile.IsModified ? Green : null))
                GameState.Save();
            if (Button("Synchronise", color: GameState.IsLoadRequested ? Green : null))
                GameState.Synchronise();
        }
        using (Gui.Row())
        {
            if (Button("Request Backup"))
                AndroidCloudManager.RequestBackup();
            if (Button("Create Test File"))
                CreateTestFile();
        }
    }

    private static void CreateTestFile()
    {
        Log.Info($"Creating file: {TestFile}");
        App.Files.Replace(Path.Combine(App.DataFolder, TestFile), "test test"u8);
    }

    private void DrawProfileToggles()
    {
        var own = GameState.PersistentProfile;
        // With no separate merged profile the "Merged" toggle below is not drawn, so an empty
        // selection becomes the player's own id and one toggle is lit.
        if (own == GameState.TempProfile)
            m_selectedUDID ??= own.UDID;

        DrawProfileToggle(own, "primary");
        foreach (var other in GameState.OtherProfiles.Values)
            DrawProfileToggle(other, "other");
        if (own != GameState.TempProfile
            && Gui.Toggle(m_selectedUDID is null, $"Merged: {GameState.CoinCount}", height: ToggleHeight))
            m_selectedUDID = null;

        Gui.Color = Red;
        foreach (var invalid in GameState.InvalidProfiles.Values)
            DrawProfileToggle(invalid, "invalid");
        Gui.Color = Color.White;
    }

    private void DrawProfileToggle(Profile profile, string category)
    {
        // Min keeps the range inside a short id: 6 characters give 6, 40 give the first 10. The
        // shortened id is for display; the selection compares whole ids.
        var id = profile.UDID[..Math.Min(profile.UDID.Length, 10)];
        var copy = profile.IsLive ? "live" : "cached";
        var label = string.Create(CultureInfo.InvariantCulture, $"{id}... [{copy} {category} {profile.Date}]: {profile.Coins}");
        // Pressing the lit toggle changes nothing, because a false result is ignored; the toggles
        // behave like radio buttons.
        if (Gui.Toggle(m_selectedUDID == profile.UDID, label, height: ToggleHeight))
            m_selectedUDID = profile.UDID;
    }
}
