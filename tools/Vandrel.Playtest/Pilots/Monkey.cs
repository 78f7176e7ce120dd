namespace Vandrel.Playtest;

/// <summary>
/// Plays without sense: random presses, drags, keys, turns of the wheel, native messages and suspends, half of the presses
/// aimed at live buttons.
/// </summary>
public sealed class Monkey(Driver driver, int seed)
{
    private const string Letters = "aZ7 é雪_\\\"\b";

    /// <summary>The most steps that the wheel turns at once, either way.</summary>
    private const int MostWheelSteps = 3;

    private static readonly Key[] Keys =
        [Key.Escape, Key.Return, Key.JoystickButton0, Key.UpArrow, Key.RightArrow, Key.LeftArrow, Key.Pause];

    private static readonly (string Receiver, string[] Methods)[] NativeMessages =
    [
        (DevUvurUvivivi.ReceiverName, ["ExitGameCallback", "GetGiftCallback", "ShowAdCallback", "setismain", "noSuchMethod"]),
        (EditionScene.ReceiverName, [
            "getHasKT", "KtRewardCoin", "setQorIsOpen", "setQorTimeInterver", "getTime0", "getTime3", "getTorvikPush",
            "getTorvikUrl", "ZellCallBack", "getSurPack",
        ]),
    ];

    private static readonly string?[] NativeTexts =
        [null, "", "1", "5", "true", "on", "-7;x", "99999999999", "file:///etc/passwd"];

    private readonly Random m_chance = new(seed);

    /// <summary>The states that the game has been in.</summary>
    public SortedSet<State> States { get; } = [];

    /// <summary>The names of the buttons that were aimed at.</summary>
    public HashSet<string> Buttons { get; } = [];

    /// <summary>Plays for so long, and must then be able to get back to the title and start a run.</summary>
    /// <exception cref="StuckException">It cannot.</exception>
    public void Play(double minutes)
    {
        while (Time.Real < minutes * 60)
        {
            DoSomething();
            Wait(OneIn(20) ? 400 : 30);

            // Nobody looks, but drawing is also something that can throw.
            driver.Engine.Stage.Draw();
        }

        driver.ReachTitle();
        driver.StartRun();
    }

    private void DoSomething()
    {
        switch (m_chance.Next(100))
        {
            case < 64: Click(Aim()); break;
            case < 78: Drag(Aim(), Anywhere()); break;
            case < 90: Hold(Pick(Keys)); break;
            case < 92: driver.Input.Scroll(m_chance.Next(-MostWheelSteps, MostWheelSteps + 1)); break;
            case < 95: SendNativeMessage(); break;
            case < 98: driver.Type(new string(m_chance.GetItems(Letters.AsSpan(), 3))); break;
            default: Suspend(); break;
        }
    }

    private bool OneIn(int times) => m_chance.Next(times) == 0;

    private T Pick<T>(T[] choices) => choices[m_chance.Next(choices.Length)];

    private Vector2 Anywhere() => new Vector2(m_chance.NextSingle(), m_chance.NextSingle()) * driver.ViewSize;

    private Vector2 Aim()
    {
        if (OneIn(2) || driver.LiveButtons.ToArray() is not [_, ..] buttons)
            return Anywhere();

        var button = Pick(buttons);

        // The pause button is often the only one, and always pressing it would keep every run from ending.
        if (button is GUIPauseButton && !OneIn(10))
            return Anywhere();
        Buttons.Add(button.Name);
        return driver.PointOf(button);
    }

    private void Hold(Key key)
    {
        driver.Input.Press(key);
        Wait(OneIn(4) ? 60 : 4);
        driver.Input.Release(key);
    }

    private void Click(Vector2 point)
    {
        driver.Input.MovePointer(point);
        Hold(Key.Mouse);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        driver.Input.MovePointer(from);
        driver.Input.Press(Key.Mouse);
        for (var (frame, frames) = (0f, m_chance.Next(2, 30)); frame <= frames; frame++)
        {
            driver.Input.MovePointer(Vector2.Lerp(from, to, frame / frames));
            RunFrame();
        }
        driver.Input.Release(Key.Mouse);
    }

    private void SendNativeMessage()
    {
        var (receiver, methods) = Pick(NativeMessages);
        driver.Engine.Native.Send(receiver, Pick(methods), Pick(NativeTexts));
    }

    private void Suspend()
    {
        driver.Engine.Suspended = true;
        driver.Calendar.Now += TimeSpan.FromHours(OneIn(4) ? 24 : 0.01);
        driver.Engine.Suspended = false;
    }

    private void Wait(int mostFrames)
    {
        for (var frames = m_chance.Next(mostFrames); frames >= 0; frames--)
            RunFrame();
    }

    private void RunFrame()
    {
        driver.RunFrame();
        if (driver.State is { } state)
            States.Add(state);
    }
}
