namespace Vandrel.Platform;

/// <summary>Operations built from those of <see cref="IFileSystem"/>.</summary>
public static class FileSystemExtensions
{
    /// <summary>Replaces a file so that a crash at any moment leaves either all of the old bytes or all of the new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }
}
