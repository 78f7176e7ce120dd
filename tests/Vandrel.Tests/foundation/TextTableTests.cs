/*
 * Checks that each text with placeholders can be filled in, in English and in Chinese. Both tables
 * are loaded into dictionaries, and each text with a brace is formatted with arguments picked by
 * the start of its key. A second pass compares the placeholders of the two languages. A new key
 * that takes a number needs a row in Fillings, or it is tested with names only.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vandrel.Tests;

/// <summary>The texts that the code fills in, as both languages read them.</summary>
public sealed partial class TextTableTests
{
    /// <summary>Large enough to need a thousands separator, as the longest distances do.</summary>
    private const int Number = 99000;

    private const string Name = "Larch Pass";

    /// <summary>What the code hands each text, by the start of its key. A key that is not listed gets a name for each placeholder.</summary>
    private static readonly (string Key, object[] Arguments)[] Fillings =
    [
        ("ACHIEVEMENT_", [Name, Number, "s"]),
        ("GUI_LEVELUP_BONUS_COINS", [Number]),
        ("GUI_LEVELUP_NEW_ITEM", [Name]),
        ("GUI_SHOP_RANKLIMIT", [Number, Name]),
        ("GUI_SHOP_BUY_TO_UNLOCK", [Name]),
    ];

    /// <summary>
    /// Group 1 is the index alone; a format after it, as in {1:N0}, is matched but not captured.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    [Fact]
    public void Every_text_fills_in_its_placeholders_in_both_languages_and_groups_its_numbers()
    {
        using var world = new TestWorld();
        var english = Texts("English");
        var chinese = Texts("Chinese");

        foreach (var (key, text) in english.Concat(chinese).Where(row => row.Value.Contains('{')))
        {
            // The count comes from the highest index, so a text with only {0} and {2} gets three
            // arguments. With no index, -1 + 1 asks for none.
            var arguments = ArgumentsOf(key, Indices(text).DefaultIfEmpty(-1).Max() + 1);
            var shown = Fill(key, text, arguments);

            Assert.False(shown.Contains('{') || shown.Contains('}'), $"{key}: {shown}");
            if (Indices(text).Any(index => arguments[index] is Number))
                Assert.True(shown.Contains("99,000"), $"{key} does not group its number: {shown}");
        }
        // Chinese may leave out a placeholder but not add one. A key that English lacks counts as
        // having none.
        foreach (var (key, text) in chinese)
            Assert.True(Indices(text).IsSubsetOf(Indices(english.GetValueOrDefault(key, ""))), $"{key}: {text}");
    }

    private static string Fill(string key, string text, object[] arguments)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, arguments);
        }
        catch (FormatException error)
        {
            // The wrapped error names the key and text, which the formatter's own message does
            // not.
            throw new FormatException($"{key}: {text}", error);
        }
    }

    private static Dictionary<string, string> Texts(string language) =>
        Locale.Load(language)!.Keys.ToDictionary(row => row.key, row => row.val);

    private static HashSet<int> Indices(string text) =>
        [.. Placeholder.Matches(text).Select(match => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture))];

    private static object[] ArgumentsOf(string key, int count)
    {
        // The first matching row wins. Without a match, Find returns a default tuple whose
        // Arguments are null, which leads to the fallback below.
        var listed = Array.Find(Fillings, filling => key.StartsWith(filling.Key, StringComparison.Ordinal)).Arguments;
        return listed ?? [.. Enumerable.Repeat<object>(Name, count)];
    }
}
