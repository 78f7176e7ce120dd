/*
 * Plays the game through key taps, button presses and the manager's methods, and checks its
 * states, score and stored results. RunningGame starts the game and steps it: OnTitle brings it to
 * the title, Skiing into a run, and WaitFor and RunSeconds let time pass. Tests of saving hand the
 * files of one game to the next and compare what it loads. State, CreditsRunning and
 * StartButtonName come from DevUvurUvivivi through the static import.
 */
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class GameFlowTests
{
    /// <summary>
    /// The name is matched with its case: Mali-T604 gets 60 frames with a step of one frame, while
    /// the lower-case spelling gets 45 like an empty name, with a step of two frames, 2/45 or about
    /// 0.0444 seconds.
    /// </summary>
    [Theory]
    [InlineData("Mali-T604", 60, 1 / 60f)]
    [InlineData("mali-t604", 45, 2 / 45f)]
    [InlineData("", 45, 2 / 45f)]
    public void The_graphics_chip_decides_the_pace(string chip, int frameRate, float step)
    {
        using var game = new RunningGame(graphicsChip: chip);
        game.RunSeconds(1);
        Assert.Equal(("boot", frameRate), (game.Engine.SceneName, App.TargetFrameRate));
        Assert.Equal(step, Time.Step, 5);
        game.WaitFor(State.Title);
    }

    [Fact]
    public void The_game_scene_loads_a_profile_when_it_starts_without_the_boot_scene()
    {
        using var game = new RunningGame();
        App.LoadScene(Launcher.GameScene);
        game.WaitFor(State.Title);
        Assert.Equal(1, GameState.GetInt("Slope_01"));
    }

    [Fact]
    public void An_idle_run_passes_through_every_state_to_the_next_run()
    {
        using var game = RunningGame.OnTitle(Playtest.Setups.HasReadTheHelp);
        var states = new List<State>();
        // Listening starts on the title, so the list begins with the spawn.
        game.Manager.OnStateChanged += states.Add;

        game.Tap(Key.Return);
        game.WaitFor(State.Revive, seconds: 200);
        // Kept from the first run, because the restart begins a new one before the best distance
        // is compared.
        var distance = game.Manager.CurrentDistance;
        game.ReachResults();
        game.Press("RestartButton");
        game.WaitFor(State.Playing);

        State[] expected =
        [
            State.Spawning, State.Playing, State.Revive, State.Finished, State.LevelUp, State.NameEntry, State.ShowingLeaderboard,
            State.Restarting, State.Initialising, State.Spawning, State.Playing,
        ];
        Assert.Equal(expected, states);
        Assert.Equal(distance, GameState.GetFloat("best_distance"));
        Assert.InRange(game.Manager.CurrentScore, 0, 10);
    }

    [Fact]
    public void A_pause_freezes_the_run_and_fades_the_sound_in_real_time()
    {
        using var game = RunningGame.Skiing();
        game.Tap(Key.Escape);
        var position = Player.Instance!.Transform.Position;
        game.RunSeconds(2);
        // Game time stands still here, so a fade driven by it would never reach silence.
        Assert.Equal((true, position, 0f), (game.Manager.Paused, Player.Instance.Transform.Position, AudioListener.Volume));

        game.Press("ResumeButton");
        Assert.Equal((true, 1f, 1f), (game.Manager.Playing, Time.Scale, AudioListener.Volume));
    }

    [Fact]
    public void The_back_menu_can_be_cancelled_and_giving_up_leaves_nothing_of_the_run()
    {
        using var game = RunningGame.Skiing();
        game.Press("PauseButton");
        game.Press("PauseHomeButton");
        game.Press("BackMenuCancel");
        Assert.True(game.Manager is { Paused: true, ShowBackMenu: false });

        game.Press("PauseHomeButton");
        game.Press("BackMenuConfirm");
        game.WaitFor(State.Title);
        Assert.Equal((null, 1f), (Player.Instance, Time.Scale));
        Assert.Empty(SceneObject.FindAll<Avalanche>());
        // Null, not an empty list: a run given up is not entered on the board at all.
        Assert.Null(GameState.GetHighScoreEntries(game.Manager.leaderboardId));
    }

    [Fact]
    public void A_restart_destroys_the_background_avalanches_too()
    {
        using var game = RunningGame.OnTitle();
        game.Manager.StartSkiing();
        Assert.True(SceneObject.FindAll<Avalanche>().Length > 1);
        game.Manager.DisableWorld();
        Assert.Empty(SceneObject.FindAll<Avalanche>());
    }

    [Fact]
    public void Going_round_the_screens_leaves_no_objects_or_listeners_behind()
    {
        using var game = RunningGame.OnTitle(Playtest.Setups.HasReadTheHelp);
        // Round 1 is the baseline, so that things made once in round 0 and then kept do not count
        // as growth. Six rounds lie between it and the last, so a leak of one object per round
        // would exceed the limit of 2.
        var census = Enumerable.Range(0, 8).Select(_ => GoRound()).ToArray();

        // A remark or two of the commentator's come and go between rounds.
        Assert.InRange(census[^1].Objects - census[1].Objects, -2, 2);
        Assert.InRange(census[^1].Listeners - census[1].Listeners, -2, 2);

        (int Objects, int Listeners) GoRound()
        {
            foreach (var entry in new[] { "HelpButton", "LeaderboardButton", "ChallengesButton", "SettingsButton" })
            {
                game.OpenMenuEntry(entry);
                game.RunSeconds(1);
            }
            game.OpenShop();
            game.StartRun();
            game.Tap(Key.Escape);
            game.Press("ResumeButton");
            game.GetCaught();
            game.ReachResults();
            game.ReachTitle();
            game.RunSeconds(4);

            // Pooled objects are left out, since a pool keeps its objects for reuse and their
            // number may differ between runs. An object counts as pooled if it or one of its
            // ancestors came from a pool prefab.
            var pooled = Pool.Instance!.Items.Select(table => table.Prefab).ToHashSet();
            var objects = game.Engine.Scene.Objects.Count(obj => !IsPooled(obj.Transform));
            return (objects, StaticState.Of(typeof(Pool).Assembly).ListenerCount);

            bool IsPooled(Transform? node) => node is not null && (pooled.Contains(node.Owner.Source!) || IsPooled(node.Parent));
        }
    }

    [Fact]
    public void A_second_chance_comes_once_and_a_run_ends_once()
    {
        using var game = RunningGame.Skiing();
        var manager = game.Manager;
        manager.secondChancePlayerPrefab = Content.Mounts.Jetpack;
        var (rescues, deaths) = (0, 0);
        manager.OnSecondChance += _ => rescues++;
        manager.OnDieByAvalanche += _ => deaths++;

        manager.OnPlayerHitByAvalanche(Player.Instance!);
        // Read again, because the rescue may have put another player in place. The second hit is
        // then the fatal one, and the third must change nothing.
        var rescued = Player.Instance!;
        manager.OnPlayerHitByAvalanche(rescued);
        manager.OnPlayerHitByAvalanche(rescued);

        Assert.Equal((1, 1, State.Finished), (rescues, deaths, manager.CurrentState));
        Assert.Single(GameState.GetHighScoreEntries(manager.leaderboardId)!);
    }

    [Fact]
    public void Coins_score_once_and_pay_by_the_multiplier()
    {
        using var game = RunningGame.Skiing();
        var (score, coins) = (game.Manager.CurrentScore, GameState.CoinCount);
        game.Manager.coinMultiplier = 2;
        game.Manager.IncrementCollectableCount(5);
        game.Manager.AddScore(100, 3, "Flip");
        // Five coins score 50 whatever the multiplier, and the trick 100 × 3 = 300, in all 350;
        // the purse gets 5 × 2 = 10.
        Assert.Equal((score + 350, coins + 10), (game.Manager.CurrentScore, GameState.CoinCount));
    }

    [Theory]
    [InlineData("caught")]
    [InlineData("suspended")]
    [InlineData("closed")]
    public void A_runs_coins_are_on_disk_however_it_ends(string ending)
    {
        IFileSystem files;
        int coins;
        using (var game = RunningGame.Skiing())
        {
            if (ending == "suspended")
                game.Manager.Paused = true;
            game.Manager.IncrementCollectableCount(77);
            if (ending == "caught")
                game.GetCaught();
            // The snapshot is taken while the game still runs, so it holds what being caught or
            // suspended has written. For closing, the live files are kept instead and read after
            // disposal, which includes whatever closing writes.
            game.Engine.Suspended = ending == "suspended";
            (coins, files) = (GameState.CoinCount, ending == "closed" ? game.Files : game.SnapshotFiles());
        }

        using var next = RunningGame.OnTitle(files: files);
        Assert.Equal(coins, GameState.CoinCount);
        // Only being caught ends the run with a score, so the board has exactly one entry in that
        // case.
        Assert.Equal(ending == "caught", GameState.GetHighScoreEntries(next.Manager.leaderboardId) is [_]);
    }

    [Fact]
    public void Closing_the_shop_restarts_only_if_it_was_opened_from_the_results()
    {
        using var game = RunningGame.OnTitle();
        game.Manager.ShowShop = true;
        game.RunSeconds(2);
        game.Manager.ShowShop = false;
        Assert.Equal((State.Title, 0), (game.Manager.CurrentState, game.Manager.NumRestarts));

        // Opened from the results, the shop leads into a restart, counted as 1; from the title
        // above, closing it counts none.
        game.Manager.SetState(State.ShowingLeaderboard);
        game.Manager.ShowShop = true;
        game.RunSeconds(2);
        game.Manager.ShowShop = false;
        game.Press(StartButtonName);
        Assert.Equal((State.Spawning, 1), (game.Manager.CurrentState, game.Manager.NumRestarts));
    }

    [Fact]
    public void The_credits_button_starts_a_run_that_can_be_paused()
    {
        using var game = RunningGame.OnTitle();
        game.Press("RolloutButton");
        game.Press("AboutButton");
        game.Press("CreditsButton");
        game.WaitFor(State.Playing);
        game.Press("PauseButton");
        Assert.True(CreditsRunning && game.Manager.Paused);
    }
}
