using Vandrel.Desktop;

namespace Vandrel.Playtest;

/// <summary>Plays up to a shot without drawing, and then shows it in the real window.</summary>
internal sealed class ShotsVerb(Setting setting) : IDisposable
{
    private Window? m_window;

    /// <summary>
    /// Saves the picture, and tells what texts it shows. A shot that cannot be reached leaves one of how far it got, named
    /// "failed-…".
    /// </summary>
    public bool Take(Shot shot, string folder) => setting.Play(shot.Name, shot.Seed, driver =>
    {
        var name = "failed-" + shot.Name;
        try
        {
            shot.Stage(driver);
            name = shot.Name;
        }
        finally
        {
            var file = Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png");
            var stage = driver.Engine.Stage;
            stage.RecordsTexts = true;
            WindowOn(driver.Engine).Capture(stage.Draw(), file);
            Output.Write(new { file, texts = stage.DrawnTexts.Distinct() });
        }
    });

    /// <summary>Hands the game over to whoever is at the window.</summary>
    public bool Open(Shot shot) => setting.Play(shot.Name, shot.Seed, driver =>
    {
        shot.Stage(driver);
        driver.Input.Release(Key.Mouse);
        var window = WindowOn(driver.Engine);
        using var speaker = Speaker.Open(driver.Engine);
        Output.Write(new { Shot = shot.Name, Display = Environment.GetEnvironmentVariable("DISPLAY") });
        new GameLoop(driver.Engine, window, speaker).Run();
    });

    public void Dispose() => m_window?.Dispose();

    private Window WindowOn(Engine engine)
    {
        m_window?.Attach(engine);
        return m_window ??= new Window(engine, engine.Stage.Width, engine.Stage.Height);
    }
}
