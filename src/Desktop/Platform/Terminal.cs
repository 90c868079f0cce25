using Engine;
using Microsoft.Extensions.Logging;

namespace Desktop.Platform;

/// <summary>
/// Prints the log. A closed stream, or a full disk under a log file, costs only the lines, so that the game plays on and
/// saves as usual.
/// </summary>
internal static class Terminal
{
    private static readonly TerminalStream Output = new(Console.Out, "standard output");
    private static readonly TerminalStream Errors = new(Console.Error, "standard error");

    public static void Print(ConsoleEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            PrintError($"{entry.Level}: {entry}");
        else
            Output.Print(entry.ToString(), Errors);
    }

    public static void PrintError(string line) => Errors.Print(line, Output);
}
