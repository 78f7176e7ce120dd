using System.CommandLine;

namespace Vandrel.Desktop;

/// <summary>Runs a command. A bad argument, or any other reason not to start, is one line and no stack trace.</summary>
public static class CommandLine
{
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
