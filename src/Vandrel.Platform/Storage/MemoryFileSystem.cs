/*
 * Keeps each file as an array and a write time under its exact path text, so paths differ by case
 * and folders exist only as prefixes of paths. Bytes are copied on the way in and out, so a
 * caller's array is never the stored one.
 */
using System.IO.Enumeration;

namespace Vandrel.Platform;

/// <summary>Files that live in memory, for a host that should leave nothing behind.</summary>
public sealed class MemoryFileSystem(TimeProvider calendar) : IFileSystem
{
    private readonly SortedDictionary<string, (byte[] Bytes, DateTime Written)> m_files = new(StringComparer.Ordinal);

    public bool Exists(string path) => m_files.ContainsKey(path);

    public bool FolderExists(string path) => true;

    public byte[] Read(string path) => [.. Find(path).Bytes];

    public void Write(string path, ReadOnlySpan<byte> bytes) =>
        m_files[path] = (bytes.ToArray(), calendar.GetUtcNow().UtcDateTime);

    public void Move(string from, string to)
    {
        // Finding the source first makes a missing one throw before anything changes; removing it
        // before storing keeps a file that is moved onto itself.
        var file = Find(from);
        m_files.Remove(from);
        m_files[to] = file;
    }

    public void Delete(string path) => m_files.Remove(path);

    public void CreateFolder(string path)
    {
    }

    /// <summary>
    /// Rebuilding the path from the folder admits direct children only: "a/b/c.txt" is not in "a".
    /// The dictionary's ordinal sorting supplies the order.
    /// </summary>
    public string[] List(string folder, string pattern) =>
    [
        .. m_files.Keys.Where(path => path == Path.Combine(folder, Path.GetFileName(path))
            && FileSystemName.MatchesSimpleExpression(pattern, Path.GetFileName(path))),
    ];

    public FileTimes GetTimes(string path) => new(Find(path).Written, Find(path).Written);

    private (byte[] Bytes, DateTime Written) Find(string path) =>
        m_files.TryGetValue(path, out var file) ? file : throw new FileNotFoundException($"Could not find file '{path}'.");
}
