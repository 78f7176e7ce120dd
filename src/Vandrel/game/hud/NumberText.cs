using System.Globalization;

namespace Vandrel;

/// <summary>Whole numbers as the screens show them, with thousands separators.</summary>
public static class NumberText
{
    public static string Grouped(double value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Shows a number without allocating, even before the method is optimised: an interpolated string would box the
    /// number in code that is not.
    /// </summary>
    public static void SetGrouped(this TextMesh text, double value, string prefix = "")
    {
        Span<char> buffer = stackalloc char[64];
        var length = Math.Min(prefix.Length, buffer.Length);
        prefix.AsSpan(0, length).CopyTo(buffer);
        if (value.TryFormat(buffer[length..], out var written, "N0", CultureInfo.InvariantCulture))
            length += written;
        text.SetText(buffer[..length]);
    }

    /// <summary>Shows the format of a key filled with a number, without allocating once the format has been read.</summary>
    public static void SetFormatted(this TextMesh text, string key, int value)
    {
        Span<char> buffer = stackalloc char[128];
        buffer.TryWrite(CultureInfo.InvariantCulture, LocaleManager.Table.GetFormat(key), out var length, value);
        text.SetText(buffer[..length]);
    }
}
