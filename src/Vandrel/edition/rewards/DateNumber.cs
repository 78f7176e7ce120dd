using System.Globalization;

namespace Vandrel;

/// <summary>Dates as the numbers yyyyMMdd under which the daily rewards store them.</summary>
internal static class DateNumber
{
    public const string Format = "yyyyMMdd";

    public static int Of(DateTime date) => Of(date.Year, date.Month, date.Day);

    public static int Of(int year, int month, int day) => year * 10000 + month * 100 + day;

    public static bool IsDate(int number) =>
        DateOnly.TryParseExact(
            number.ToString(CultureInfo.InvariantCulture), Format, CultureInfo.InvariantCulture, default, out _);
}
