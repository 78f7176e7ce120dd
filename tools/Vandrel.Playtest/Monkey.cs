/*
 * Boots a game session, throws random input at it until the game's clock has run for the given
 * minutes, then checks that the title and a new run can still be reached. Play drives it: Act
 * picks one kind of input per turn and runs some frames, and Recover comes last. States and
 * buttons met on the way gather in two sets that the report sums up.
 */
namespace Vandrel.Playtest;

/// <summary>What a monkey got to see, and what it broke.</summary>
public sealed record MonkeyReport(int Seed, string[] States, int Buttons, int Exceptions, bool Stuck) : Report;

/// <summary>Presses, drags, types and suspends at random. Afterwards the game must still reach its title and start a run.</summary>
public sealed class Monkey
{
    private static readonly Key[] Keys = [Key.JoystickButton0, Key.Escape, Key.Return, Key.UpArrow, Key.Pause];

    private static readonly string[] NativeMessages = ["ExitGameCallback", "setPublishChannelname", "openUrl", "ZellCallBackRewards", "noSuchMethod"];
    private static readonly string[] NativeTexts = ["", "1", "true", "file:///etc/passwd", "{\"code\":", "-7;x"];

    private readonly GameSession m_session;
    /// <summary>
    /// Seeded like the session, and the source of every choice here, so adding or reordering a draw
    /// changes all that follows for the same seed.
    /// </summary>
    private readonly RandomStream m_chance;
    private readonly SortedSet<string> m_states = [];
    private readonly HashSet<string> m_buttons = [];

    private Monkey(GameSession session, int seed)
    {
        (m_session, m_chance) = (session, new RandomStream((ulong)seed));
        // Subscribed after the boot, so the state the game booted into is listed only if it is
        // entered again.
        session.Game.OnStateChanged += state => m_states.Add(state.ToString());
    }

    /// <summary>
    /// Each read draws anew, so two reads in one call give a drag two different ends.
    /// </summary>
    private Vector2 AnyPoint => new(m_chance.Value * Screen.Width, m_chance.Value * Screen.Height);

    public static MonkeyReport Play(SessionOptions options, double minutes)
    {
        using var session = new GameSession(options);
        var monkey = new Monkey(session, options.Seed);
        while (Time.Real < minutes * 60)
            monkey.Act();

        // Must come before the report is built, so that exceptions raised while recovering are
        // counted too.
        var stuck = monkey.Recover();
        return new MonkeyReport(options.Seed, [.. monkey.m_states], monkey.m_buttons.Count, session.Exceptions.Count, stuck is not null)
        {
            Faults = stuck is null ? session.Exceptions : [stuck, .. session.Exceptions],
        };
    }

    private void Act()
    {
        // Each bound ends a share: a draw of 70 fails the first two cases and clicks, as 12 draws
        // in 100 do.
        switch (m_chance.Range(0, 100))
        {
            case < 50: PressLiveButton(); break;
            case < 68: Hold(Key.Mouse, AnyPoint, AnyPoint); break;
            case < 80: m_session.Click(AnyPoint); break;
            case < 92: Hold(Pick(Keys), AnyPoint, AnyPoint); break;
            case < 95: m_session.Type(Pick<string>(["a", "雪", "\b", "Zoë 12345", "\u2603"])); break;
            case < 98: Suspend(); break;
            default: m_session.Engine.Native.Send(DevUvurUvivivi.ReceiverName, Pick(NativeMessages), Pick(NativeTexts)); break;
        }

        // Mostly quick, to catch windows in mid-slide; sometimes slow, so that runs end and countdowns run out.
        m_session.RunFrames(m_chance.Value < 0.85f ? m_chance.Range(0, 20) : m_chance.Range(20, 240));
    }

    private void PressLiveButton()
    {
        if (m_session.Buttons.ToArray() is not { Length: > 0 } buttons)
            return;

        // The pause button is often the only one, and always pressing it would keep every run from ending.
        var button = Pick(buttons);
        if (button is GUIPauseButton && m_chance.Value < 0.9f)
            return;
        // Kept by path, so pressing the same button again does not raise the count.
        m_buttons.Add(TransformUtils.GetPath(button.Transform));
        m_session.Press(button);
    }

    private void Hold(Key key, Vector2 from, Vector2 to)
    {
        var frames = m_chance.Range(1, 40);
        m_session.Input.MovePointer(from);
        m_session.Input.Press(key);
        for (var frame = 1; frame <= frames; frame++)
        {
            m_session.RunFrame();
            // Moves after the frame, so the press is first seen at the start point; with 4 frames
            // the pointer goes to 0.25, 0.5, 0.75 and 1 of the way.
            m_session.Input.MovePointer(Maths.Lerp(from, to, (float)frame / frames));
        }
        m_session.Input.Release(key);
    }

    private void Suspend()
    {
        m_session.Engine.Suspended = true;
        m_session.RunFrame(m_chance.Value < 0.1f ? TimeSpan.FromHours(20).TotalSeconds : 1);
        m_session.Engine.Suspended = false;
    }

    /// <summary>Null if the title and a new run could be reached, and otherwise why not.</summary>
    private string? Recover()
    {
        try
        {
            // A window over the title is fine here, since StartRun dismisses it.
            m_session.Advance(
                () => m_session.State == FlowState.Title,
                "the title",
                button => button is GUIHomeButton || (button is GUIPauseButton && m_session.State == FlowState.Playing && DevUvurUvivivi.CreditsRunning));
            m_session.StartRun();
            return null;
        }
        catch (StuckException stuck)
        {
            return stuck.Message;
        }
    }

    private T Pick<T>(T[] choices) => choices[m_chance.Range(0, choices.Length)];
}
