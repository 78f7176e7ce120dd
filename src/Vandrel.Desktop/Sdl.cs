using System.Reflection;
using System.Runtime.InteropServices;

namespace Vandrel.Desktop;

/// <summary>The little that the window needs from the SDL that MonoGame brings along.</summary>
internal static partial class Sdl
{
    public const byte LeftButton = 1;

    private const string Library = "SDL2";
    private const uint VideoSubsystem = 0x20;

    /// <summary>A wheel event's direction when the system reverses the wheel, as "natural" scrolling does.</summary>
    private const uint FlippedWheel = 1;

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    public enum EventType
    {
        Quit = 0x100,
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown,
        MouseUp,
        MouseWheel,
    }

    public enum WindowChange : byte { Minimised = 7, Maximised, Restored, FocusGained = 12, FocusLost, Close }

    public enum KeyCode
    {
        Backspace = 8,
        Return = 13,
        Escape = 27,
        Space = ' ',
        T = 't',
        Pause = 0x40000048,
        Right = 0x4000004F,
        Left = 0x40000050,
        Up = 0x40000052,
        KeypadEnter = 0x40000058,
    }

    /// <summary>Off while nothing is being typed, so that an input method cannot swallow the keys of a run.</summary>
    public static bool TextInputActive
    {
        set
        {
            if (value == (IsTextInputActive() != 0))
                return;
            if (value)
                StartTextInput();
            else
                StopTextInput();
        }
    }

    /// <summary>Without a display SDL does not fail: it picks a driver that shows nothing.</summary>
    public static bool HasDisplay()
    {
        // Trying Wayland where there is none prints a complaint of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SetHint("SDL_VIDEODRIVER", "x11");

        return InitSubSystem(VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(GetCurrentVideoDriver()) is not (null or "offscreen" or "dummy" or "evdev");
    }

    [LibraryImport(Library, EntryPoint = "SDL_PollEvent")]
    public static partial int PollEvent(out Event happened);

    [LibraryImport(Library, EntryPoint = "SDL_ShowWindow")]
    public static partial void ShowWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_IsTextInputActive")]
    private static partial int IsTextInputActive();

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    private static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    private static partial void StopTextInput();

    /// <summary>Finds the SDL that MonoGame brings along; the host's other native libraries are found as usual.</summary>
    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) => name == Library
        ? NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
            assembly,
            searchPath)
        : 0;

    /// <summary>
    /// One event. Which fields mean something depends on its type. Every type begins with its own, a time and a window; a
    /// wheel's then has the mouse, the steps across and up, and their direction.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public unsafe struct Event
    {
        [FieldOffset(0)] public EventType Type;
        [FieldOffset(12)] public WindowChange WindowChange;
        [FieldOffset(16)] public byte MouseButton;
        [FieldOffset(20)] public int X;
        [FieldOffset(24)] public int Y;
        [FieldOffset(20)] public KeyCode Key;
        [FieldOffset(13)] private readonly byte m_repeat;
        [FieldOffset(12)] private fixed byte m_text[32];
        [FieldOffset(16)] private readonly int m_wheelAcross;
        [FieldOffset(20)] private readonly int m_wheelUp;
        [FieldOffset(24)] private readonly uint m_wheelDirection;

        public readonly bool IsRepeat => m_repeat != 0;

        /// <summary>A wheel's steps, positive toward the player or to the right, whichever way the system turns them.</summary>
        public readonly int WheelSteps => (m_wheelDirection == FlippedWheel ? -1 : 1) * (m_wheelAcross - m_wheelUp);

        public readonly string Text
        {
            get
            {
                fixed (byte* text = m_text)
                    return Marshal.PtrToStringUTF8((nint)text) ?? "";
            }
        }
    }
}
