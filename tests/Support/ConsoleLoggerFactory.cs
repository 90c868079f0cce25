/*
 * Hands out one shared object as both factory and logger, so every category writes to the same
 * console. Errors logged through it therefore land in the log that EngineTest checks when a test
 * is disposed.
 */
using Engine;
using Microsoft.Extensions.Logging;

namespace Tests.Support;

/// <summary>Loggers that write straight to the engine's console, where <see cref="EngineTest"/> watches.</summary>
public sealed class ConsoleLoggerFactory : ILoggerFactory, ILogger
{
    public static ConsoleLoggerFactory Instance { get; } = new();

    public static ILogger<T> For<T>() => new Logger<T>(Instance);

    /// <summary>
    /// The category name is dropped, so entries don't tell which class wrote them.
    /// </summary>
    public ILogger CreateLogger(string categoryName) => this;

    public void Log<TState>(
        LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format) =>
        EngineConsole.Write(new(level, format(state, exception), exception));

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void AddProvider(ILoggerProvider provider) { }

    public void Dispose() { }
}
