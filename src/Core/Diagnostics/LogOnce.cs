/*
 * Filters repeated log messages per owner: OncePer looks up the owner's DistinctLogger, which
 * forwards a message only if its text is new.
 */
using System.Runtime.CompilerServices;

namespace Core.Diagnostics;

public static class LogOnce
{
    /// <summary>
    /// Weak keys let an owner be collected, and its set of written messages goes with it.
    /// </summary>
    private static readonly ConditionalWeakTable<object, DistinctLogger> LoggersByOwner = [];

    /// <summary>A logger that writes each distinct message once in the life of <paramref name="owner"/>.</summary>
    public static ILogger OncePer(this ILogger logger, object owner)
    {
        var distinct = LoggersByOwner.GetOrAdd(owner, static _ => new DistinctLogger());
        // The wrapper is shared by the owner's callers, so the latest logger passed in receives
        // what follows.
        distinct.Target = logger;
        return distinct;
    }

    private sealed class DistinctLogger : ILogger
    {
        private readonly HashSet<string> written = [];

        public ILogger Target { get; set; } = null!;

        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? exception, Func<TState, Exception?, string> format)
        {
            // Only the formatted text counts: the same text at another level is dropped too.
            if (written.Add(format(state, exception)))
                Target.Log(level, id, state, exception, format);
        }

        public bool IsEnabled(LogLevel logLevel) => Target.IsEnabled(logLevel);

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => Target.BeginScope(state);
    }
}
