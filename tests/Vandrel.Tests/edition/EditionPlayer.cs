using Vandrel.Content;
using Vandrel.Playtest;

namespace Vandrel.Tests;

/// <summary>What the edition's tests do to a running game and read from it.</summary>
public static class EditionPlayer
{
    /// <summary>The player's coins and boosters.</summary>
    public static Reward Purse =>
        new(GameState.CoinCount, GameState.GetInt(Boosters.SuperBlueBoost.Name), GameState.GetInt(Boosters.PocketRocket.Name));

    public static Reward GainSince(Reward before) =>
        new(Purse.Coins - before.Coins, Purse.BlueBoosts - before.BlueBoosts, Purse.Rockets - before.Rockets);

    /// <summary>Presses a button, and again wherever it is in each of the next frames while its window slides out.</summary>
    public static Reward Mash(this RunningGame game, string name)
    {
        var before = Purse;
        game.Press(name);
        for (var i = 0; i < 3; i++)
            game.FindButton(name)?.Click(Vector3.Zero);
        game.RunSeconds(1);
        return GainSince(before);
    }

    /// <summary>
    /// Taps a key every tenth of a second for so long, as a player does to get a crashed rider up; the mouse taps at a point
    /// asked for anew each time.
    /// </summary>
    public static void TapFor(this Driver game, Key key, double seconds, Func<Vector2> at)
    {
        const double Interval = 0.1;
        for (var tap = 0; tap < Math.Round(seconds / Interval); tap++)
        {
            var started = Time.Frame;
            if (key == Key.Mouse)
                game.Click(at());
            else
                game.Tap(key);
            game.RunFrames((int)Math.Round(Interval * game.Engine.TargetFrameRate) - (Time.Frame - started));
        }
    }

    public static void Send(this HeadlessHost game, string method, string? text, string receiver = EditionScene.ReceiverName)
    {
        game.Engine.Native.Send(receiver, method, text);
        game.RunFrame();
    }

    /// <summary>Boots on a disk, at noon of a day.</summary>
    public static RunningGame Launch(IFileSystem files, DateOnly day) =>
        RunningGame.OnTitle(files: files, beforeBoot: game => game.Calendar.Now = new(day, new TimeOnly(12, 0), TimeSpan.Zero));

    public static IFileSystem NewDisk() => new MemoryFileSystem(new ManualCalendar());

    /// <summary>Lets real time pass in long frames.</summary>
    public static void Idle(this RunningGame game, int seconds)
    {
        for (var i = 0; i < seconds; i++)
            game.RunFrame(1.001);
    }
}
