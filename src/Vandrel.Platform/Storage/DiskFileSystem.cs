/*
 * Passes each call to the system's file methods, with `Attempt` around those that can throw, so
 * that callers need to catch only `IOException`. The two existence checks go without it because
 * they answer false instead of throwing. Failures that are already an `IOException`, such as a
 * missing file, pass through unchanged.
 */
namespace Vandrel.Platform;

#pragma warning disable RS0030 // This is the one door to the disk.

/// <summary>The real disk. Every way in which it can refuse is reported as an <see cref="IOException"/>.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => Directory.Exists(path);

    public byte[] Read(string path) => Attempt(() => File.ReadAllBytes(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Only the opening runs inside `Attempt`, since a lambda cannot capture the span. Without
        // a buffer, the bytes go straight to the system.
        using var stream = Attempt(() => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0));
        stream.Write(bytes);
        // `Replace` renames this file over the old one next, so the bytes must be on the disk by
        // then.
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => Attempt(() => File.Move(from, to, overwrite: true));

    public void Delete(string path) => Attempt(() => File.Delete(path));

    public void CreateFolder(string path) => Attempt(() => Directory.CreateDirectory(path));

    public string[] List(string folder, string pattern) =>
        Attempt(() => Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal).ToArray());

    public FileTimes GetTimes(string path) =>
        Attempt(() => new FileTimes(File.GetLastAccessTimeUtc(path), File.GetLastWriteTimeUtc(path)));

    private static void Attempt(Action operation) => Attempt(() =>
    {
        operation();
        return true;
    });

    private static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
