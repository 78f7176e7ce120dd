/*
 * Makes a uniquely named directory under the system's temporary path and deletes it with its
 * contents on disposal.
 */
namespace Vandrel.Tests;

/// <summary>A real folder that goes when its test is over.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("vandrel-test-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    public void Write(string name, string text)
    {
        // Lets a name include subfolders; a directory that already exists is left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
