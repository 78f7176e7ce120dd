using System.CommandLine;

namespace Vandrel.Desktop;

/// <summary>Runs a command. A bad argument, or any other reason not to start, is one line and no stack trace.</summary>
public static class CommandLine
{
    /// <summary>The languages that the game has texts for.</summary>
    public static readonly string[] Languages = ["Chinese", "English"];

    /// <summary>
    /// The option that names the language, in any case; it gives the name as <see cref="Languages"/> spells it. Any other
    /// name is refused.
    /// </summary>
    public static Option<string> LanguageOption() => new("--language")
    {
        Description = "Chinese or English.",
        HelpName = "NAME",
        CustomParser = result =>
        {
            var name = result.Tokens[^1].Value;
            var known = Array.Find(Languages, language => string.Equals(language, name, StringComparison.OrdinalIgnoreCase));
            if (known is null)
                result.AddError($"--language must be {string.Join(" or ", Languages)}, not \"{name}\".");
            return known;
        },
    };

    /// <returns>The exit code.</returns>
    public static int Run(string program, Command command, string[] args)
    {
        try
        {
            var line = command.Parse(args);
            if (line.Errors is [var first, ..])
                throw new StartUpException(first.Message);
            return line.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine($"{program}: {refusal.Message}");
            return 1;
        }
    }
}
