/*
 * Reads the whole file into memory and hands it out row by row: NextRow splits a line into Tokens
 * and resets the cursor, and the Read methods take the token at the cursor and move on. The
 * constructor has already consumed the header, so a caller must call NextRow before reading the
 * first data row. Missing tokens and malformed numbers give empty or zero values, with an error
 * logged unless the reader is silent.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>Reads comma-separated text without quoting. The first line is a header and is skipped.</summary>
public sealed class CSVReader : IDisposable
{
    private readonly bool m_silent;
    private StreamReader? m_file;
    private int m_lineIndex = -1;
    private int m_tokenIndex;

    /// <summary>A file that cannot be opened reads as an empty one.</summary>
    public CSVReader(string fileName, bool silent)
    {
        m_silent = silent;
        try
        {
            m_file = new StreamReader(new MemoryStream(App.Files.Read(fileName)));
            NextRow();
        }
        catch (IOException failure)
        {
            if (!silent)
                Log.Warning($"Could not load: {fileName}, error: {failure.Message}");
        }
    }

    public bool IsOpen => m_file is not null;

    /// <summary>The current row, untrimmed.</summary>
    public string[] Tokens { get; private set; } = [];

    /// <summary>
    /// At the end of the file, returns false and leaves Tokens and the cursor as they were.
    /// </summary>
    public bool NextRow()
    {
        if (m_file?.ReadLine() is not { } line)
            return false;
        Tokens = line.Split(CSVWriter.Separator);
        m_tokenIndex = 0;
        m_lineIndex++;
        return true;
    }

    /// <summary>
    /// Throws past the end of the row; the Read methods go through TakeToken, which checks first.
    /// </summary>
    public string NextToken() => Tokens[m_tokenIndex++].Trim(' ', '"');

    public int ReadInt() => ReadNumber<int>("int", NumberStyles.Integer);

    public float ReadFloat() => ReadNumber<float>("float", NumberStyles.Float);

    public string ReadString() => TakeToken() ?? "";

    public string[] ReadStringArray() => ReadString() is { Length: > 0 } token ? token.Split(CSVWriter.SubSeparator) : [];

    /// <summary>
    /// Matches names only, ignoring case, so a number such as "2" gives the default.
    /// </summary>
    public T ReadEnum<T>(T defaultValue) where T : struct, Enum
    {
        var token = ReadString();
        var name = Array.Find(Enum.GetNames<T>(), name => name.Equals(token, StringComparison.OrdinalIgnoreCase));
        return name is null ? defaultValue : Enum.Parse<T>(name);
    }

    public void Dispose()
    {
        m_file?.Dispose();
        m_file = null;
    }

    /// <summary>Old files may hold numbers in the device's own format.</summary>
    private T ReadNumber<T>(string kind, NumberStyles style) where T : struct, INumber<T>
    {
        if (TakeToken() is not { } token)
            return T.Zero;
        if (T.TryParse(token, style, CultureInfo.InvariantCulture, out var value)
            || T.TryParse(token, style, CultureInfo.CurrentCulture, out value))
            return value;
        Complain($"Could not parse {kind} on line {m_lineIndex + 1}, token {m_tokenIndex}: {token}");
        return T.Zero;
    }

    private string? TakeToken()
    {
        if (m_tokenIndex < Tokens.Length)
            return NextToken();
        Complain($"Out of tokens on line {m_lineIndex + 1}, requested token at index {m_tokenIndex + 1}");
        return null;
    }

    private void Complain(string message)
    {
        if (!m_silent)
            Log.Error(message);
    }
}
