/*
 * Checks the rewards that depend on the calendar: the daily prize, the prizes for playing time,
 * the advert payments and the date fetched from a time page. Most tests launch the game several
 * times on one memory disk, at noon of a chosen day, so a later launch learns of the earlier ones
 * through what was saved. Prizes are measured as the change in the purse around a burst of clicks
 * on one button, which also shows that repeated clicks pay once.
 */
using System.Text;
using static Vandrel.Tests.EditionPlayer;

namespace Vandrel.Tests;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Day 5 of the nine-day run is 1 January 2027, so the year changes in the middle of the table.
    /// </summary>
    private static readonly DateOnly FirstDay = new(2026, 12, 27);

    [Fact]
    public void Nine_days_of_launches_pay_the_table_once_a_day_across_a_new_year()
    {
        // The seventh entry is the large mixed prize, and the two after it show that the payment
        // then stays at 500 coins instead of starting again at 300.
        Reward[] expected =
            [new(300), new(0, 1), new(0, 0, 1), new(500), new(0, 2), new(0, 0, 2), new(888, 3, 3), new(500), new(500)];
        var disk = NewDisk();
        for (var day = 0; day < expected.Length; day++)
        {
            using (var game = Launch(disk, FirstDay.AddDays(day)))
            {
                game.Press("day7button");
                Assert.Equal(expected[day], game.Mash("day7ok"));
                if (day == 6)
                    Assert.Contains("3× blue boost, 3× pocket rocket", RunningGame.TextsOf(day7ok.m_kuangGUITrans!));
                game.Tap(Key.Escape);
                Assert.False(day7reward.m_isShow || game.Manager.panduanPingbi());
            }

            // A second launch on the same day must still open the window, but with a close button
            // in place of the one that pays. It is disposed at the end of the loop body, before
            // the next day's launch uses the disk.
            using var again = Launch(disk, FirstDay.AddDays(day));
            again.Press("day7button");
            again.RunSeconds(1);
            Assert.NotNull(again.FindButton("day7close"));
            Assert.Null(again.FindButton("day7ok"));
        }
    }

    [Fact]
    public void The_three_stages_of_playing_time_survive_restarts_and_start_over_the_next_day()
    {
        var disk = NewDisk();
        foreach (var (minutes, prize) in ((int, Reward)[])[(5, new(100)), (10, new(0, 1)), (15, new(0, 0, 1))])
        {
            using (var game = Launch(disk, FirstDay))
            {
                // Stops 30 seconds short of the stage. The stages are timed separately: after the
                // first 300 seconds, another 570 leave the ten-minute box shut, though the total
                // is already 870.
                game.Idle(minutes * 60 - 30);
                game.Press("zaixianjlbutton");
                Assert.False(game.Manager.m_zaixianjl.IsBoxShowing);
                game.Send("ExitGameCallback", "", DevUvurUvivivi.ReceiverName);
            }

            using var resumed = Launch(disk, FirstDay);
            resumed.Idle(30);
            resumed.Press("zaixianjlbutton");
            Assert.Equal(prize, resumed.Mash("zxjlkuangbutton"));
        }

        using (var done = Launch(disk, FirstDay))
        {
            done.Press("zaixianjlbutton");
            Assert.Equal(default, done.Mash("zxjlkuangbutton"));
        }

        using var tomorrow = Launch(disk, FirstDay.AddDays(1));
        tomorrow.Idle(300);
        tomorrow.Press("zaixianjlbutton");
        Assert.Equal(new Reward(100), tomorrow.Mash("zxjlkuangbutton"));
    }

    [Fact]
    public void The_time_page_is_asked_again_until_it_answers_with_a_date()
    {
        // The first four answers yield no date; the fourth lacks a month. The fifth is accepted
        // despite the stray "x=y=z" between its fields.
        var answers = new Queue<string?>(
            [null, "", "<html>Please sign in</html>", "nyear=2031;nday=4", "var nyear=2031;nmonth=2;x=y=z;nday=4;"]);
        using var server = new LoopbackServer(_ => answers.Dequeue() is { } text ? Encoding.UTF8.GetBytes(text) : null);
        using var game = RunningGame.OnTitle(beforeBoot: _ => App.Settings[EditionSettings.TimePage] = server.Address);
        Assert.False(day7ok.m_isLingqu);

        LoopbackServer.Await(game, () => game.Manager.m_zaixianjl.m_isOpen);

        // Year, month and day are packed as decimal digits: 2031 * 10000 + 2 * 100 + 4.
        Assert.Equal(20310204, zaixianjl.unixTime);
        Assert.True(day7ok.m_isLingqu);
        game.WaitFor(() => game.FindButton("zaixianjlbutton") is not null);
    }

    [Fact]
    public void Adverts_pay_ten_times_a_day_with_a_wait_between_and_again_in_the_new_year()
    {
        var disk = NewDisk();
        using (var game = Launch(disk, new(2026, 12, 31)))
        {
            game.Manager.ShowAdTime_Look = 4;
            game.Manager.ShowShop = true;
            var before = Purse;
            // Eleven uses earn 1000 coins and the saved count stops at 10, so the last use pays
            // nothing. Waiting for the flag after each use keeps the next one from falling inside
            // the pause.
            for (var use = 0; use < 11; use++)
            {
                game.Mash("LookAdButton");
                game.WaitFor(() => game.Manager.m_isShowAd_Look);
            }
            Assert.Equal(new Reward(1000), GainSince(before));
            Assert.Contains(LocaleManager.Text("SHOWAD_LOOK_TEXT2"), RunningGame.TextsOf(game.Manager.LookAdButton!));
        }

        using (Launch(disk, new(2026, 12, 31)))
            Assert.Equal(10, Profile.Count_look);
        using (Launch(disk, new(2027, 1, 1)))
        {
            Assert.Equal(0, Profile.Count_look);
            Assert.True(GUILookAdButton.IsPassDay("2027年1月1日 星期五 中午"));
        }
    }
}
