/*
 * Opens a window through an XNA Game that runs a single frame, and joins it to an engine.
 * TakeEvents drains the SDL queue into the engine's Input and then refits the view; Show and
 * Capture draw a frame into that view. FitView keeps m_view, which drawing and pointer positions
 * share, in step with the size of the engine's Stage. Running the engine's frames and acting on
 * Closed are left to the owner.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Vandrel.Desktop;

/// <summary>The game's window: it shows draw lists in a letterboxed 16:9 view and reports what the player does.</summary>
public sealed class Window : IDisposable
{
    private const float ViewAspect = 16f / 9;

    private readonly Game m_game;
    private Engine m_engine;
    private BatchRenderer m_renderer;
    private Viewport m_view;
    private bool m_lostFocus;
    private bool m_minimised;

    /// <exception cref="StartUpException">There is no display, or it cannot draw.</exception>
    public Window(Engine engine, int width, int height, bool waitForRefresh = true)
    {
        if (!Sdl.HasDisplay())
            throw new StartUpException("There is no display to open a window on.");

        m_engine = engine;
        m_game = OpenGame(width, height, waitForRefresh);
        m_renderer = new BatchRenderer(Device, engine.Resources);
        // Shown only now, when the device and renderer exist, so that a failure above never
        // reaches this call.
        Sdl.ShowWindow(m_game.Window.Handle);
        FitView();
    }

    public GraphicsDevice Device => m_game.GraphicsDevice;

    /// <summary>
    /// Set by a quit or close event and never cleared. The window stays open until its owner
    /// disposes of it.
    /// </summary>
    public bool Closed { get; private set; }

    /// <summary>Minimised, or the focus has gone elsewhere. A window that never had the focus is not in the background.</summary>
    public bool InBackground => m_lostFocus || m_minimised;

    /// <summary>Goes over to another engine, for a tool that boots the game many times.</summary>
    public void Attach(Engine engine)
    {
        // The renderer is bound to one engine's resources, so it is replaced, while the game and
        // its device carry on. The old engine is not disposed of here.
        m_renderer.Dispose();
        (m_engine, m_renderer) = (engine, new BatchRenderer(Device, engine.Resources));
        // The new engine's Stage does not know the view's size yet.
        FitView();
    }

    /// <summary>Reads events one by one, because polling the devices misses a click shorter than a frame.</summary>
    public void TakeEvents()
    {
        Sdl.TextInputActive = m_engine.Input.Entry is not null;
        while (Sdl.PollEvent(out var happened) != 0)
            Take(happened);
        // Take ignores size changes, so the view is measured again after every batch of events.
        FitView();
    }

    public void Show(DrawList frame)
    {
        Draw(frame);
        Device.Present();
    }

    /// <summary>Shows a frame and saves the window's pixels as a PNG.</summary>
    public void Capture(DrawList frame, string file)
    {
        Draw(frame);
        var (width, height) = (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight);
        var pixels = new uint[width * height];
        // Read before Present, after which the back buffer's contents are not guaranteed.
        Device.GetBackBufferData(pixels);
        Device.Present();

        using var picture = new Texture2D(Device, width, height);
        using var stream = File.Create(file);
        // Forces alpha to opaque, or blended areas could be see-through in the PNG: 0x80112233
        // becomes 0xff112233.
        picture.SetData(Array.ConvertAll(pixels, pixel => pixel | 0xff000000));
        picture.SaveAsPng(stream, width, height);
    }

    public void Dispose()
    {
        // The renderer goes first because it was made on the device that the game owns.
        m_renderer.Dispose();
        m_game.Dispose();
    }

    private static Game OpenGame(int width, int height, bool waitForRefresh)
    {
        try
        {
            var game = new Game { IsMouseVisible = true, IsFixedTimeStep = false };
            // The manager registers itself with the game, so the reference can be dropped. It must
            // exist before the first frame, which creates the device from these settings.
            _ = new GraphicsDeviceManager(game)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = width,
                PreferredBackBufferHeight = height,
                PreferredDepthStencilFormat = DepthFormat.Depth16,
                SynchronizeWithVerticalRetrace = waitForRefresh,
            };
            game.Window.AllowUserResizing = true;
            game.RunOneFrame();
            game.Window.Title = "Vandrel";
            return game;
        }
        catch (NoSuitableGraphicsDeviceException fault)
        {
            throw new StartUpException($"The display cannot draw with OpenGL: {fault.GetBaseException().Message}");
        }
    }

    /// <summary>
    /// Null means that the game has no use for the key, and Take then drops the event.
    /// </summary>
    private static Key? KeyOf(Sdl.KeyCode code) => code switch
    {
        Sdl.KeyCode.Space => Key.JoystickButton0,
        Sdl.KeyCode.Escape => Key.Escape,
        Sdl.KeyCode.Return or Sdl.KeyCode.KeypadEnter => Key.Return,
        Sdl.KeyCode.Up => Key.UpArrow,
        Sdl.KeyCode.Right => Key.RightArrow,
        Sdl.KeyCode.Left => Key.LeftArrow,
        Sdl.KeyCode.Pause => Key.Pause,
        Sdl.KeyCode.T => Key.T,
        _ => null,
    };

    private void Draw(DrawList frame) => m_renderer.Draw(frame, m_view);

    private void FitView()
    {
        // Capture takes its picture's size from these back buffer parameters.
        Sdl.GetWindowSize(m_game.Window.Handle, out var width, out var height);
        (Device.PresentationParameters.BackBufferWidth, Device.PresentationParameters.BackBufferHeight) = (width, height);

        // Each side is worked out from the other and cut to the window, so only the side with room
        // to spare shrinks. A 1600x1200 window gives a height of 900 and a width of 2133 cut to
        // 1600, with bars of 150 above and below.
        var viewHeight = Maths.Clamp(Maths.RoundToInt(width / ViewAspect), 1, height);
        var viewWidth = Maths.Clamp(Maths.RoundToInt(height * ViewAspect), 1, width);
        m_view = new Viewport((width - viewWidth) / 2, (height - viewHeight) / 2, viewWidth, viewHeight);
        (m_engine.Stage.Width, m_engine.Stage.Height) = (viewWidth, viewHeight);
    }

    private void Take(in Sdl.Event happened)
    {
        var input = m_engine.Input;
        switch (happened.Type)
        {
            case Sdl.EventType.Quit:
                Closed = true;
                break;
            case Sdl.EventType.Window:
                Take(happened.WindowChange);
                break;
            case Sdl.EventType.MouseMotion:
                MovePointer(happened);
                break;
            case Sdl.EventType.MouseDown or Sdl.EventType.MouseUp when happened.MouseButton == Sdl.LeftButton:
                // Moves first, so that the press or release counts at the place of the click and
                // not at the last motion.
                MovePointer(happened);
                Report(Key.Mouse, happened.Type == Sdl.EventType.MouseDown);
                break;
            case Sdl.EventType.MouseWheel when !InBackground:
                input.Scroll(happened.WheelSteps);
                break;
            // Comes before the key cases and does not look at IsRepeat, so holding backspace keeps
            // deleting.
            case Sdl.EventType.KeyDown when happened.Key == Sdl.KeyCode.Backspace:
                input.Type('\b');
                break;
            case Sdl.EventType.KeyDown when happened.IsRepeat && !InBackground && KeyOf(happened.Key) is { } key:
                input.Repeat(key);
                break;
            case Sdl.EventType.KeyDown or Sdl.EventType.KeyUp when !happened.IsRepeat && KeyOf(happened.Key) is { } key:
                Report(key, happened.Type == Sdl.EventType.KeyDown);
                break;
            case Sdl.EventType.TextInput:
                foreach (var character in happened.Text)
                    input.Type(character);
                break;
        }
    }

    private void Take(Sdl.WindowChange change)
    {
        Closed |= change == Sdl.WindowChange.Close;
        // Other changes, such as a move, leave both flags as they were.
        if (change is Sdl.WindowChange.FocusLost or Sdl.WindowChange.FocusGained)
            m_lostFocus = change == Sdl.WindowChange.FocusLost;
        else if (change is Sdl.WindowChange.Minimised or Sdl.WindowChange.Maximised or Sdl.WindowChange.Restored)
            m_minimised = change == Sdl.WindowChange.Minimised;
    }

    /// <summary>
    /// Turns window positions, with y down from the top, into view positions with y up from the
    /// bottom. With a view 900 high at y 150, a pointer at y 150 gives 900 and one at 1050 gives 0.
    /// Over the bars, results fall outside the view.
    /// </summary>
    private void MovePointer(in Sdl.Event happened) =>
        m_engine.Input.MovePointer(new(happened.X - m_view.X, m_view.Y + m_view.Height - happened.Y));

    private void Report(Key key, bool down)
    {
        // Releases pass even in the background, so a key held while the focus goes elsewhere does
        // not stay down.
        if (!down)
            m_engine.Input.Release(key);
        else if (!InBackground)
            m_engine.Input.Press(key);
    }
}
