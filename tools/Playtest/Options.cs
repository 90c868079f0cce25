/*
 * Searches the raw arguments on every call, so the first of a repeated option counts.
 */
namespace Playtest;

internal sealed class UsageException(string message) : Exception(message);

/// <summary>The <c>--name value</c> pairs and flags of a command line.</summary>
internal sealed class Options(string[] args)
{
    public bool Has(string name) => args.Contains($"--{name}");

    public int Number(string name, int fallback)
    {
        if (!Has(name))
            return fallback;

        // A name that comes last has null after it, which fails to parse like any other
        // non-number.
        return int.TryParse(args.ElementAtOrDefault(Array.IndexOf(args, $"--{name}") + 1), out var number)
            ? number
            : throw new UsageException($"--{name} needs a whole number.");
    }
}
