namespace Vandrel.Tests;

/// <summary>
/// A disk that breaks down at a chosen operation and stays broken. A write that it interrupts leaves half a file.
/// </summary>
public sealed class FailingFiles(IFileSystem disk) : IFileSystem
{
    /// <summary>How many more operations succeed.</summary>
    public int Left { get; set; } = int.MaxValue;

    /// <summary>A folder that has no room: it can be read, but every write to it fails.</summary>
    public string? FullFolder { get; set; }

    public bool HasFailed => Left < 0;

    public bool Exists(string path) => disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path) => Next().Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (Path.GetDirectoryName(path) == FullFolder)
            throw new IOException("No space is left.");
        if (Left == 0)
            disk.Write(path, bytes[..(bytes.Length / 8)]);
        Next().Write(path, bytes);
    }

    public void Move(string from, string to) => Next().Move(from, to);

    public void Delete(string path) => Next().Delete(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public string[] List(string folder, string pattern) => Next().List(folder, pattern);

    public FileTimes GetTimes(string path) => Next().GetTimes(path);

    private IFileSystem Next() => --Left >= 0 ? disk : throw new IOException("The disk has failed.");
}
