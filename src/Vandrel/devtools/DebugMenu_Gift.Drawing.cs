/*
 * Draws the gift page and edits the fields that the rest of the class turns into a profile. Every
 * pass shows the current state and stores what the controls return, so the fields are the only
 * memory between passes. Draw goes from the ids through coins and the folding sections to the
 * outcome, where the gift is generated. Numbers typed as text are checked by ReadNumber only when
 * they are used.
 */
using System.Globalization;

namespace Vandrel;

// The gift page's controls.
public sealed partial class DebugMenu_Gift
{
    private const float PageWidth = 400;
    private const float ListHeight = 200;
    private const float ActionWidth = 200;
    private const int RowsOfABoard = 5;

    private static readonly (string Name, int Coins)[] CoinSteps =
        [("Bonus", 5000), ("Small", 10000), ("Large", 25000), ("Mega", 75000)];

    /// <summary>
    /// Clear folds the first four again but leaves the extras as they are.
    /// </summary>
    private bool m_showAchievements, m_showItems, m_showLeaderboards, m_showCommands, m_showExtras;
    private Vector2 m_achievementScrollPos, m_itemScrollPos, m_leaderboardScrollPos;

    public override void Draw()
    {
        using var page = Gui.Column(width: PageWidth);
        using (Gui.Row())
        {
            Field("UUID", ref m_uuid, 300);
            Field("Report ID", ref m_reportId, 100);
        }
        DrawCoins();
        Section($"Challenges ({m_completedAchievements.Count} selected)", ref m_showAchievements, DrawChallenges);
        Section($"Items ({m_unlockedItems.Count} selected)", ref m_showItems, DrawItems);
        Section("Leaderboards", ref m_showLeaderboards, DrawLeaderboards);
        Section("Commands", ref m_showCommands, DrawCommands);
        DrawOutcome();
        Gui.Space(2 * Gap);
        m_showExtras = Gui.Toggle(m_showExtras, "Extras");
        if (m_showExtras)
            DrawExtras();
    }

    private static void Field(string label, ref string text, float width)
    {
        Gui.Label(label);
        text = Gui.TextField(text, width);
    }

    /// <summary>Takes what is typed only while it is a whole number.</summary>
    private static int NumberField(int value, float width)
    {
        var typed = Gui.TextField(value.ToString(CultureInfo.InvariantCulture), width);
        // Text such as "" or "12a" is dropped and the old number is shown again in the next pass.
        return int.TryParse(typed, CultureInfo.InvariantCulture, out var number) ? number : value;
    }

    /// <summary>
    /// The toggle's result counts at once, so a section opens or folds in the pass of the click.
    /// </summary>
    private static void Section(string title, ref bool expanded, Action draw)
    {
        using var box = Gui.Column(boxed: true);
        expanded = Gui.Toggle(expanded, title);
        if (expanded)
            draw();
    }

    private static void DrawPresets(HashSet<string> selection, Action<IEnumerable<string[]>> select)
    {
        using var row = Gui.Row();
        if (Gui.Button("None", 60))
            selection.Clear();
        for (var i = 0; i < Updates.Length; i++)
        {
            // Presets add up: the button for 1.3 passes the items of 1.1, 1.2 and 1.3. The select
            // methods clear the selection first, so a preset replaces what was ticked by hand.
            if (Gui.Button(Updates[i].Version, 60))
                select(Updates.Take(i + 1).Select(update => update.Items));
        }
    }

    private static void DrawChoices(HashSet<string> selection, IEnumerable<Component> choices)
    {
        // The set itself holds the state of the toggles, keyed by name, and is brought in line
        // with them in every pass.
        foreach (var choice in choices)
        {
            if (Gui.Toggle(selection.Contains(choice.Name), choice.Name, 200))
                selection.Add(choice.Name);
            else
                selection.Remove(choice.Name);
        }
    }

    private void DrawCoins()
    {
        using var row = Gui.Row();
        Field("Coins", ref m_coins, 100);
        foreach (var (name, step) in CoinSteps)
        {
            // The click is tested first because ReadNumber logs an error for bad text, which would
            // otherwise repeat in every pass. Adding as long keeps the sum from wrapping:
            // 2147483647 + 5000 becomes 2147488647, which ReadNumber then refuses as too large for
            // an int.
            if (Gui.Button(name, 80) && ReadNumber(m_coins) is { } coins)
                m_coins = ((long)coins + step).ToString(CultureInfo.InvariantCulture);
        }
        if (Gui.Button("X", 20))
            m_coins = "0";
    }

    private void DrawChallenges()
    {
        DrawPresets(m_completedAchievements, CompleteAchievements);
        using (Gui.Row())
        {
            // GiveChallenges adds up the points of the levels below this rank, so 10 covers the
            // first nine levels, and 0 and 1 ask for none. Selected challenges count towards that
            // number.
            Field("Auto complete challenges up to rank", ref m_rank, 100);
            if (Gui.Button("10", 80))
                m_rank = "10";
            // A rank beyond the last level simply takes all the levels there are.
            if (Gui.Button("Max", 80))
                m_rank = "99";
        }

        using var list = Gui.ScrollView(ref m_achievementScrollPos, height: ListHeight);
        DrawChoices(m_completedAchievements, GeneralChallenges);
        // Items without challenges are left out, so they leave no empty gaps in the list.
        foreach (var item in Items.Where(item => ChallengesOf(item).Any()))
        {
            Gui.Space(Gap);
            DrawChoices(m_completedAchievements, ChallengesOf(item));
        }
    }

    private void DrawItems()
    {
        DrawPresets(m_unlockedItems, UnlockItems);
        using var list = Gui.ScrollView(ref m_itemScrollPos, height: ListHeight);
        DrawChoices(m_unlockedItems, Items);
    }

    private void DrawLeaderboards()
    {
        using (Gui.Row())
        {
            Field("Player Name", ref m_playerName, 100);
            if (Gui.Button("Reset Leaderboards", 120))
                m_leaderboards.Clear();
        }
        // Fills the boards when the section is first drawn, and again right after a reset or
        // Clear. Each slope gets five rows with a score of 0, and GiveHighScores passes over rows
        // without a positive score.
        if (m_leaderboards.Count == 0)
            m_leaderboards.AddRange(
                ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!.items.OfType<Slope>().Select(EmptyBoardOf));

        using var list = Gui.ScrollView(ref m_leaderboardScrollPos, height: ListHeight);
        foreach (var board in m_leaderboards)
        {
            Gui.Label(board.name);
            Array.ForEach(board.entries, DrawEntry);
        }

        static Leaderboard EmptyBoardOf(Slope slope) =>
            new(slope.getLeaderboardId(), [.. Enumerable.Range(0, RowsOfABoard).Select(_ => new LeaderboardEntry())]);
    }

    private void DrawEntry(LeaderboardEntry entry)
    {
        using var row = Gui.Row();
        entry.rank = NumberField(entry.rank, 20);
        var name = Gui.TextField(NameOf(entry), 200);
        // A name equal to the page's player name is stored as empty, so that the row follows when
        // the player name is changed later.
        entry.name = name == m_playerName ? "" : name;
        entry.score = NumberField(entry.score, 100);
    }

    private void DrawCommands()
    {
        Gui.Label("Delete");
        for (var i = 0; i < m_deleteCommands.Count; i++)
        {
            using var row = Gui.Row();
            // Stepping back after the removal lets the loop draw the entry that moved into this
            // place. With two entries, removing the first sets i to -1, and the next round draws
            // the former second one at 0.
            if (Gui.Button("-", 20))
                m_deleteCommands.RemoveAt(i--);
            else
                m_deleteCommands[i] = Gui.TextField(m_deleteCommands[i], 300);
        }
        if (Gui.Button("+", 20))
            m_deleteCommands.Add("enter_UDID_to_delete");
        Gui.Space(Gap);
    }

    private void DrawOutcome()
    {
        // A successful GenerateProfile notes the report ID and then clears both id fields, which
        // leads to the success message here. A refused or failed one leaves the fields filled, so
        // the button stays for another try.
        if (m_reportId != "" && m_uuid != "")
            DrawGenerate();
        else if (m_lastReportIdGifted == "")
            Gui.Label("waiting for UUID and report id...");
        else
            Label($"Gift generated successfully to: {m_lastReportIdGifted}", Green);
    }

    private void DrawGenerate()
    {
        using (Gui.Row())
        {
            if (Button("Generate Gift", ActionWidth, Green))
                GenerateProfile();
            if (Button("Clear", ActionWidth))
                Clear();
        }
        using (Gui.Row())
            Field("Output Directory", ref m_outputDir, 200);
    }

    /// <summary>
    /// These actions stand apart from the gift's buttons because they need no report ID. Updating
    /// uses the gift fields above, while remapping reads only its own two ids.
    /// </summary>
    private void DrawExtras()
    {
        if (Button("Update Profile", ActionWidth))
            UpdateProfile();

        using var row = Gui.Row();
        if (Button("Remap", ActionWidth))
            RemapProfile();
        Field("Src:", ref m_remapSourceUUID, 300);
        Field("Dst:", ref m_remapTargetUUID, 300);
    }
}
