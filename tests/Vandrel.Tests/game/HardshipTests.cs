/*
 * Plays a complete run under bad conditions, a disk that fails or a foreign locale, and checks
 * that nothing is lost or changed. Both tests share PlayARun, in which a casual Pilot skis until
 * caught and the results are reached. The disk test restarts the game on a snapshot of its files.
 * The locale test plays the same session twice and compares texts and file bytes, which needs a
 * session to be repeatable.
 */
using System.Globalization;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>Whole runs on a computer that is not like the developer's.</summary>
public sealed class HardshipTests
{
    [Fact]
    public void The_game_plays_on_while_its_disk_fails_and_saves_when_it_can_again()
    {
        var disk = new FailingFiles(new MemoryFileSystem(new ManualCalendar()));
        IFileSystem saved;
        (int Coins, int Scores) progress;
        using (var game = RunningGame.OnTitle(files: disk))
        {
            // The disk fails only after the title is reached, so loading is not affected.
            disk.Left = 0;
            PlayARun(game);
            Prefs.SetString(SocialManager.PlayerNameSetting, "Ada");
            game.RunFrame();
            Assert.Contains(game.Messages, line => line.Message.StartsWith("Failed to save local file"));
            Assert.Contains(game.Messages, line => line.Message.StartsWith("Could not save the settings"));

            disk.Left = int.MaxValue;
            progress = Progress(game);
            game.ReachTitle();
            // No further run is played here; the retry has to store what the failed saves left
            // over.
            game.RunSeconds(6);
            saved = game.SnapshotFiles();
        }

        using var again = RunningGame.OnTitle(files: saved);
        // Rules out that both sides agree merely because nothing was earned: coins must be above 0
        // and scores exactly one.
        Assert.True(progress is ( > 0, 1));
        Assert.Equal((progress, "Ada"), (Progress(again), Prefs.GetString(SocialManager.PlayerNameSetting)));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("zh-CN")]
    public void The_system_s_locale_changes_neither_what_is_shown_nor_a_byte_that_is_saved(string locale) =>
        Assert.Equal(SessionUnder(CultureInfo.InvariantCulture), SessionUnder(new CultureInfo(locale)));

    private static (int Coins, int Scores) Progress(RunningGame game) =>
        (GameState.CoinCount, GameState.GetHighScoreEntries(game.Manager.leaderboardId)?.Count ?? 0);

    private static void PlayARun(RunningGame game)
    {
        game.Pilot = new Pilot(Skill.Casual);
        game.StartRun();
        game.SkiUntilCaught();
        game.ReachResults();
    }

    /// <summary>Every text of the results and the shop, and then every file.</summary>
    private static List<string> SessionUnder(CultureInfo culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = culture;
        try
        {
            using var game = RunningGame.OnTitle(Setups.IsRich);
            PlayARun(game);
            // Shown is lazy, so the list is made now; enumerated later, it would read the shop's
            // texts instead of the results.
            var seen = Shown().ToList();
            game.OpenShop();
            game.Browse("Costume_Ninja");
            game.Press("BuyButton");
            game.RunSeconds(3);
            return [.. seen, .. Shown(), .. game.Files.List(App.DataFolder, "*").Select(Dump)];
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }

        static IEnumerable<string> Shown() => SceneObject.FindAll<TextMesh>().Select(text => text.Text);
        static string Dump(string path) => path + Convert.ToHexString(App.Files.Read(path));
    }
}
