using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vandrel.Bake;

/// <summary>The output folder. It remembers what each file was made from, and makes again only what has changed.</summary>
public sealed class Oven
{
    private readonly string m_folder;
    private readonly string m_ledgerPath;
    private readonly DateTime m_ledgerWritten;
    private readonly Dictionary<string, string> m_before;
    private readonly ConcurrentDictionary<string, string> m_now = new();

    public Oven(string folder)
    {
        m_folder = Directory.CreateDirectory(folder).FullName;
        m_ledgerPath = Path.TrimEndingDirectorySeparator(m_folder) + ".ledger.json";
        m_ledgerWritten = File.GetLastWriteTimeUtc(m_ledgerPath);
        m_before = File.Exists(m_ledgerPath)
            ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(m_ledgerPath))!
            : [];
    }

    public static string Fingerprint(string source) => Fingerprint(Encoding.UTF8.GetBytes(source));

    /// <summary>Makes a file unless the one that is there has the same fingerprint, and answers its full path.</summary>
    public string Bake(string name, string fingerprint, Func<byte[]> make)
    {
        var path = Path.GetFullPath(name, m_folder);
        if (m_before.GetValueOrDefault(name) != fingerprint || !IsAsRecorded(path))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            new DiskFileSystem().Replace(path, make());
        }
        m_now[name] = fingerprint;
        return path;
    }

    public void Copy(string name, byte[] bytes) => Bake(name, Fingerprint(bytes), () => bytes);

    /// <summary>Removes the files that nothing makes any more, and writes the ledger.</summary>
    public void Finish()
    {
        foreach (var name in m_before.Keys.Except(m_now.Keys))
            File.Delete(Path.GetFullPath(name, m_folder));
        new DiskFileSystem().Replace(m_ledgerPath, JsonSerializer.SerializeToUtf8Bytes(m_now));
    }

    private static string Fingerprint(byte[] source) => Convert.ToHexString(SHA256.HashData(source));

    /// <summary>A file that is newer than the ledger comes from a bake that broke off, and may be of any source.</summary>
    private bool IsAsRecorded(string path) => File.Exists(path) && File.GetLastWriteTimeUtc(path) <= m_ledgerWritten;
}
