/*
 * Gathers rows in memory and touches the file only in Dispose, so a writer that is not disposed of
 * writes nothing. The constructor writes the column names as the first row; after that the caller
 * writes the values of a row in order and ends it with EndRow.
 */
using System.Globalization;
using System.Text;

namespace Vandrel;

/// <summary>
/// Writes comma-separated text without quoting. The file is replaced in one step when the writer is disposed of.
/// </summary>
public sealed class CSVWriter : IDisposable
{
    public const char Separator = ',';
    public const char SubSeparator = '+';

    private readonly StringBuilder m_text = new();
    private readonly string m_fileName;
    private bool m_startOfLine = true;
    private bool m_disposed;

    public CSVWriter(string fileName, string[] columns)
    {
        m_fileName = fileName;
        Array.ForEach(columns, WriteString);
        EndRow();
    }

    /// <summary>
    /// Values are not escaped, so a comma or line break inside one would split it when read back.
    /// </summary>
    public void WriteString(string val)
    {
        if (!m_startOfLine)
            m_text.Append(Separator);
        m_text.Append(val);
        m_startOfLine = false;
    }

    public void WriteInt(int val) => WriteString(val.ToString(CultureInfo.InvariantCulture));

    public void WriteFloat(float val) => WriteString(val.ToString(CultureInfo.InvariantCulture));

    public void WriteStringArray(string[] vals) => WriteString(string.Join(SubSeparator, vals));

    public void EndRow()
    {
        m_text.Append('\n');
        m_startOfLine = true;
    }

    public void Dispose()
    {
        if (m_disposed)
            return;
        // Set before the write, so a second call does not retry a write that failed.
        m_disposed = true;
        try
        {
            App.Files.Replace(m_fileName, Encoding.UTF8.GetBytes(m_text.ToString()));
        }
        catch (IOException failure)
        {
            Log.Error($"Could not open: {m_fileName}, error: {failure.Message}");
        }
    }
}
