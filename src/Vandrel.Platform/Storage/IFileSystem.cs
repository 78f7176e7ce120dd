namespace Vandrel.Platform;

/// <summary>All file access of the game. An operation that fails throws an <see cref="IOException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    bool FolderExists(string path);

    byte[] Read(string path);

    /// <summary>
    /// Writes in place and flushes to disk. Use <see cref="FileSystemExtensions.Replace"/> for a file that matters.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, over any file that is there.</summary>
    void Move(string from, string to);

    /// <summary>Deletes a file; one that is not there is no failure.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The paths of a folder's files that match a pattern such as "*.profile", in ordinal order.</summary>
    string[] List(string folder, string pattern);

    FileTimes GetTimes(string path);
}

/// <summary>When a file was last read and written, in UTC.</summary>
public readonly record struct FileTimes(DateTime LastAccess, DateTime LastWrite);
