/*
 * Parses a typed language through the real command line option and checks both the spelling that
 * comes out and the refusal of unknown names.
 */
using System.CommandLine;
using Vandrel.Desktop;

namespace Vandrel.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData("English", "English")]
    [InlineData("english", "English")]
    [InlineData("CHINESE", "Chinese")]
    [InlineData("cHiNeSe", "Chinese")]
    [InlineData("Klingon", null)]
    [InlineData("Englishman", null)]
    public void A_language_is_named_in_any_case_and_given_as_the_game_spells_it(string typed, string? expected)
    {
        var option = CommandLine.LanguageOption();
        var line = new RootCommand { option }.Parse(["--language", typed]);

        // "Englishman" must give an error, so beginning with a known name is not enough.
        Assert.Equal(expected is null, line.Errors.Count > 0);
        if (expected is not null)
            Assert.Equal(expected, line.GetValue(option));
    }
}
