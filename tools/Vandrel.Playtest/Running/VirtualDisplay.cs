using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vandrel.Playtest;

/// <summary>An Xvfb of its own, on whichever display number is free.</summary>
public sealed partial class VirtualDisplay : IDisposable
{
    private readonly Process m_server;

    /// <param name="pixelFolder">Where the server keeps the screen's pixels in a file, for a test to read.</param>
    public VirtualDisplay(int width = 1280, int height = 720, string? pixelFolder = null)
    {
        string[] arguments = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset"];
        if (pixelFolder is not null)
            arguments = [.. arguments, "-fbdir", pixelFolder];
        m_server = Process.Start(new ProcessStartInfo("Xvfb", arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        m_server.BeginErrorReadLine();
        Name = ":" + (m_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? IfNeeded() =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? new VirtualDisplay().Use()
            : null;

    /// <summary>Makes this the display of this process and of those that it starts.</summary>
    public VirtualDisplay Use()
    {
        // The runtime keeps its own copy of the environment, which native libraries do not see.
        Environment.SetEnvironmentVariable("DISPLAY", Name);
        _ = SetNativeVariable("DISPLAY", Name, overwrite: 1);
        return this;
    }

    /// <summary>Asks the server to end, so that it removes its socket.</summary>
    public void Dispose()
    {
        const int Terminate = 15;
        _ = SendSignal(m_server.Id, Terminate);
        m_server.WaitForExit();
        m_server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetNativeVariable(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int SendSignal(int process, int signal);
}
