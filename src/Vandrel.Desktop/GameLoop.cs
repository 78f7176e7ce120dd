using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>Runs frames against the wall clock, at the game's own pace, until the player or the game ends it.</summary>
public sealed class GameLoop(Engine engine, Window window, Speaker? speaker)
{
    private readonly Stopwatch m_clock = Stopwatch.StartNew();
    private TimeSpan m_nextFrame;
    private volatile bool m_interrupted;

    public void Run()
    {
        // Ctrl+C, a polite kill and the loss of the terminal end the game as closing its window does, with a save.
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);

        var lastFrame = m_clock.Elapsed;
        while (!window.Closed && !engine.QuitRequested && !m_interrupted)
        {
            window.TakeEvents();
            engine.Suspended = window.InBackground;

            var now = m_clock.Elapsed;
            engine.RunFrame((now - lastFrame).TotalSeconds);
            lastFrame = now;

            speaker?.Play();
            window.Show(engine.Stage.Draw());
            AwaitNextFrame();
        }
    }

    private void AwaitNextFrame()
    {
        m_nextFrame += TimeSpan.FromSeconds(1.0 / engine.TargetFrameRate);
        var spare = m_nextFrame - m_clock.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        else
            m_nextFrame = m_clock.Elapsed;
    }

    private void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = true;
        m_interrupted = true;
    }
}
