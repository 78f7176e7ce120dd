using System.CommandLine;

namespace Vandrel.Desktop;

/// <summary>Runs a command. A mistake in the arguments, or any other reason not to start, is one line and no stack trace.</summary>
public static class CommandLine
{
    /// <returns>The exit code.</returns>
    public static int Run(string program, Command command, string[] args)
    {
        try
        {
            var line = command.Parse(args);
            return line.Errors is [var first, ..]
                ? throw new StartUpException(first.Message)
                : line.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartUpException refusal)
        {
            Console.Error.WriteLine($"{program}: {refusal.Message}");
            return 1;
        }
    }
}
