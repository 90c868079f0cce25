using Microsoft.Extensions.Logging;

namespace Engine;

public readonly record struct ConsoleEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? Message : $"{Message}{Environment.NewLine}{Exception}";
}

/// <summary>Where every log line ends up. The host decides what to do with them: print them, or fail a test.</summary>
public static class EngineConsole
{
    /// <summary>May be raised on any thread. The host owns this subscription, so it outlives a shutdown.</summary>
    public static event Action<ConsoleEntry>? Written;

    public static void Write(ConsoleEntry entry) => Written?.Invoke(entry);

    public static void Info(string message) => Write(new(LogLevel.Information, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new(LogLevel.Critical, exception.Message, exception));
}
