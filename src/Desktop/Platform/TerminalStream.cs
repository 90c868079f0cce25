using Engine.Platform;

namespace Desktop.Platform;

/// <summary>One of the process's text streams, which stays silent from the first line that it cannot take.</summary>
internal sealed class TerminalStream(TextWriter writer, string name)
{
    private int lost;

    /// <param name="other">Told once, if it still can be, that this stream has gone silent.</param>
    public void Print(string line, TerminalStream other)
    {
        if (TryPrint(line) is { } failure && Interlocked.Exchange(ref lost, 1) == 0)
            other.TryPrint($"Warning: The game's {name} cannot be written ({failure.Message}), so its lines are dropped.");
    }

    /// <returns>What kept the line from being written, if anything did.</returns>
    private Exception? TryPrint(string line)
    {
        if (Volatile.Read(ref lost) != 0)
            return null;

        try
        {
            writer.WriteLine(line);
            return null;
        }
        catch (Exception exception) when (exception.IsStorageFailure())
        {
            return exception;
        }
    }
}
