using Engine;
using Microsoft.Extensions.Logging;

namespace Desktop.Platform;

internal static class Terminal
{
    public static void Print(ConsoleEntry entry)
    {
        if (entry.Level >= LogLevel.Warning)
            Console.Error.WriteLine($"{entry.Level}: {entry}");
        else
            Console.WriteLine(entry);
    }
}
