/*
 * Checks that progress survives failed writes, damaged files, files of other devices and old
 * formats. Tests are mainly built from calls of Session, each standing for one launch: it sets up
 * a TestWorld, synchronises GameState, runs the given steps and saves the settings. The fields
 * m_disk and m_calendar carry over from one session to the next, so a later session can check what
 * an earlier one stored. Play makes and saves one step of progress, and Progress reads it back as
 * a pair. Both rely on the static GameState and are used while a session is running.
 */
using System.Globalization;
using System.Text;
using CsCheck;

namespace Vandrel.Tests;

public sealed class SavingTests
{
    private readonly ManualCalendar m_calendar = new();
    private MemoryFileSystem m_disk;

    public SavingTests() => m_disk = new MemoryFileSystem(m_calendar);

    private static string Local => Path.Combine("data", GameState.PersistentProfile.UDID + ".profile");

    private static string Backup => Path.Combine("cache", GameState.PersistentProfile.UDID + ".profile");

    /// <summary>
    /// Answers from the merged view, so another device's file counts too: 100 own coins and 400
    /// from a tablet read as 500.
    /// </summary>
    private static (int, int) Progress => (GameState.CoinCount, GameState.GetInt("runs"));

    [Fact]
    public void A_save_that_fails_at_any_point_leaves_the_whole_old_profile_or_the_whole_new_one()
    {
        HashSet<(int, int)> outcomes = [];
        // Tries each point of failure in turn: n grows by one until a save gets through without a
        // failure, which ends the loop. The starting value true only lets the first round begin.
        for (var (n, failed) = (0, true); failed; n++)
        {
            m_disk = new MemoryFileSystem(m_calendar);
            var files = new FailingFiles(m_disk);
            Session(() =>
            {
                Play(100);
                m_calendar.Now += TimeSpan.FromMinutes(1);
                files.Left = n;
                Play(50);
                failed = files.HasFailed;
                Assert.Equal(failed, GameState.PersistentProfile.IsModified);
            }, files);

            // What the failure left on the disk must not hinder the next save either.
            var afterNextSave = (0, 0);
            Session(() =>
            {
                outcomes.Add(Progress);
                Play(1);
                afterNextSave = Progress;
            });
            Session(() => Assert.Equal(afterNextSave, Progress));
        }
        // Both pairs have to turn up, so failures must have fallen on either side of the switch
        // from old to new. A mixture such as (150, 1) would add a third outcome. The set has no
        // order, hence the sorting.
        Assert.Equal([(100, 1), (150, 2)], outcomes.Order());
    }

    [Fact]
    public void A_failed_save_is_tried_again_without_any_new_change()
    {
        var files = new FailingFiles(m_disk);
        Session(() =>
        {
            files.Left = 0;
            Play(70);
            files.Left = int.MaxValue;
            GameState.Save();
        }, files);

        Session(() => Assert.Equal((70, 1), Progress));
    }

    [Fact]
    public void Progress_outlives_a_restart_while_only_the_backup_can_be_written()
    {
        // Writes to the data folder fail from the second launch on, so the local file stays at 100
        // coins while the backup moves to 120 and then 123. Loading must prefer the newer copy.
        var files = new FailingFiles(m_disk) { FullFolder = "data" };
        Session(() => Play(100));
        Session(() => Play(20), files);
        Session(() => Play(3), files);

        Session(() => Assert.Equal((123, 3), Progress));
    }

    [Fact]
    public void A_damaged_file_never_stops_the_load_and_never_costs_a_good_backup()
    {
        // Up to six bytes are overwritten at positions 0 to 255, and the file may be cut to
        // between 0 and 256 bytes. The saved file must therefore hold at least 256 bytes, or the
        // indexing below throws.
        var damage = Gen.Select(Gen.Bool, Gen.Int[0, 256], Gen.Select(Gen.Int[0, 255], Gen.Byte).Array[0, 6]);
        // Runs on one thread because each round replaces m_disk and works on the static GameState.
        damage.Sample((truncate, length, edits) =>
        {
            m_disk = new MemoryFileSystem(m_calendar);
            byte[] damaged = [];
            var decodes = false;
            Session(() =>
            {
                GameState.PersistentProfile.Merge(ProfileFileTests.SmallProfile());
                Play(100);
                damaged = m_disk.Read(Local);
                foreach (var (at, value) in edits)
                    damaged[at] = value;
                damaged = truncate ? damaged[..length] : damaged;
                // An edit may write the value already there, and a round may have no edit at all,
                // so the bytes can still decode. The loader gets a copy, which keeps this array
                // intact for the later comparison.
                decodes = Profile.TryLoad(GameState.PersistentProfile.UDID, [.. damaged]) is not null;
                m_disk.Write(Local, damaged);
            });

            Session(() =>
            {
                if (decodes)
                    return;
                Assert.Equal((100, 1), Progress);
                Assert.Equal(damaged, m_disk.Read(Local + ".damaged"));
            });
        }, iter: 400, threads: 1);
    }

    [Fact]
    public void A_newer_backup_is_taken_over_even_after_a_bad_one()
    {
        Session(() =>
        {
            Play(100);
            var stranger = new Profile("0") { Coins = 5 }.ToFileBytes();
            m_disk.Write(Path.Combine("cache", "0.profile"), stranger[..7]);
            m_calendar.Now += TimeSpan.FromHours(1);
            GameState.IncrementCoinCount(11);
            m_disk.Write(Backup, GameState.PersistentProfile.ToFileBytes());
        });

        Session(() => Assert.Equal((111, 1), Progress));
    }

    [Fact]
    public void Another_device_s_file_merges_into_the_view_and_its_coins_can_be_spent()
    {
        Session(() =>
        {
            Play(100);
            var tablet = new Profile("TABLET") { Coins = 400 };
            tablet.SetInt("runs", 9);
            tablet.Save();
        });

        Session(() =>
        {
            // Coins of the two devices add up, 100 + 400, while for the counter the larger value
            // wins, 9 over 1.
            Assert.Equal((500, 9), Progress);
            Assert.Equal(1, GameState.PersistentProfile.GetInt("runs"));
            Assert.True(GameState.PersistentProfile.IsLinkedToOtherProfile("TABLET"));
            // Spending more than the device's own 100 coins takes its balance to -350 and the view
            // to -350 + 400 = 50. Processing the same file again must not add its 400 a second
            // time.
            Play(-450);
            GameState.ProcessProfile(Path.Combine("data", "TABLET.profile"));
            Assert.Equal((50, 10), Progress);
        });
        Session(() => Assert.Equal((-350, 50), (GameState.PersistentProfile.Coins, GameState.CoinCount)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("../../elsewhere")]
    [InlineData("..")]
    public void A_stored_identifier_that_is_no_plain_file_name_is_replaced(string stored)
    {
        using var world = new TestWorld();
        Prefs.SetString("udid", stored);

        Assert.Matches("^[0-9A-F]{40}$", UUIDUtils.GetUniqueDeviceId());
        Assert.Equal(Prefs.GetString("udid"), UUIDUtils.GetUniqueDeviceId());
    }

    [Theory]
    [InlineData("TABLET")]
    [InlineData("TABLET.profile")]
    public void A_delete_order_is_carried_out_once_under_either_name(string name) => Session(() =>
    {
        GameState.SetInt("cmd_delete_" + name, 1);
        GameState.OnFilePendingDownload("TABLET.profile");
        Assert.Equal(0, GameState.GetInt("cmd_delete_" + name));
    });

    [Fact]
    public void An_old_high_score_file_is_converted_once()
    {
        // Line ends are mixed, one name has blanks and quotes, and an unreadable rank becomes 0.
        // Six rows go in and the best five come out, so C with 1 point drops off. Rows count as
        // submitted whether their last column says 0 or 1 or is missing.
        m_disk.Write(Path.Combine("data", "highscores.txt"),
            "name,score\r\nBob,120.5,3,0\r\n \"Ann\" ,700,x\nC,1,1,1\nD,2,1,1\nE,3,1,1\nF,4,1,1\n"u8);

        Session(() => { });
        Session(() => Assert.Equal(
            [("Ann", 700, 0, true), ("Bob", 120.5f, 3, true), ("F", 4, 1, true), ("E", 3, 1, true), ("D", 2, 1, true)],
            GameState.GetHighScoreEntries("high_scores")!.Select(row => (row.name, row.score, row.rank, row.isSubmitted))));
        Assert.Equal([Path.Combine("data", "highscores.bak")], m_disk.List("data", "highscores.*"));
    }

    [Fact]
    public void An_old_board_keeps_its_columns_where_the_decimal_mark_is_a_comma() => Session(() =>
    {
        var culture = CultureInfo.CurrentCulture;
        // Under this culture 12.5 would format as 12,5, and its comma would split the score over
        // two columns.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        var board = new Leaderboard_old();
        board.Load("old");
        board.AddScore("Uli", 12.5f, 3);
        board.Load("old");
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("name,score\nUli,12.5,3,0\n", Encoding.UTF8.GetString(m_disk.Read(Leaderboard_old.PathOf("old"))));
        Assert.Equal(12.5f, board.BestScore);
    });

    [Fact]
    public void The_choices_of_version_1_1_are_converted_but_never_undo_later_ones()
    {
        Session(() =>
        {
            GameState.SetString("last_update_version", "1.1");
            GameState.SetString("current_costume", "Costume_Ninja");
            GameState.SetString("current_powerup", "Powerup_Rockets");
            GameState.Save();
            Prefs.SetInt("CurrentStartingSkier", 99);
            Prefs.SetInt("StartingSkier_Yeti", 1);
        });

        using (var game = RunningGame.OnTitle(files: m_disk, setUp: () =>
        {
            Assert.Equal("StartingSkier_Rocket", Prefs.GetString("current_starting_skier"));
            Assert.Equal("Costume_Ninja", Prefs.GetString("current_costume"));
            Assert.Equal(1, GameState.GetInt("StartingSkier_Yeti_used"));
        }))
        {
            // Going back to the old version number lets the next launch meet the same condition
            // again; the costume chosen since and the deleted powerup must both stay as they are.
            GameState.SetString("last_update_version", "1.1");
            GameState.Save();
            Prefs.SetString("current_costume", "Costume_Panda");
            Prefs.Delete("current_powerup");
            Prefs.Save();
        }

        Session(() => Assert.Equal(("Costume_Panda", false), (Prefs.GetString("current_costume"), Prefs.Has("current_powerup"))));
    }

    private static void Play(int coins)
    {
        GameState.IncrementCoinCount(coins);
        GameState.SetInt("runs", GameState.GetInt("runs") + 1);
        GameState.Save();
    }

    /// <summary>One launch of the game on this test's disk, a minute after the last.</summary>
    private void Session(Action play, IFileSystem? files = null)
    {
        m_calendar.Now += TimeSpan.FromMinutes(1);
        // A failing file system passed in by a test wraps m_disk, so what it lets through is there
        // for the next session.
        using var world = new TestWorld(services => services with { Files = files ?? m_disk, Calendar = m_calendar });
        GameState.Synchronise();
        play();
        Prefs.Save();
    }
}
