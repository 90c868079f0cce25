/*
 * Sets up logging with two outputs, the engine console and the crash reports. Install builds the
 * factory, hooks failures of entry points to it and registers it with the container. Each entry
 * that passes the level filter goes to both sinks, which share LineOf for their text.
 */
using Engine;
using Engine.Platform;
using ZLogger.Providers;

namespace Game.DI.Bundles;

public static class LoggingBundle
{
    public static void Install(ScopeBuilder builder, CrashReports crashReports)
    {
        var factory = CreateLoggerFactory(crashReports);
        var containerLogger = factory.CreateLogger<Services>();
        // Logged as critical with its exception, so the crash report sink captures it.
        builder.OnEntryPointFailure(exception => containerLogger.LogCritical(exception, "Container level exception"));
        builder.AddLogging(factory);
    }

    /// <summary>
    /// Entries below Debug are dropped before they reach either sink.
    /// </summary>
    public static ILoggerFactory CreateLoggerFactory(CrashReports crashReports) => new LoggerFactory(
        [new CrashReportErrorProvider(crashReports), new ZLoggerLogProcessorLoggerProvider(new ConsoleSink(), new())],
        new LoggerFilterOptions { MinLevel = LogLevel.Debug });

    private sealed class CrashReportErrorProvider(CrashReports crashReports)
        : ZLoggerLogProcessorLoggerProvider(new CrashReportErrorLogger(crashReports), new() { IncludeScopes = true });

    private sealed class CrashReportErrorLogger(CrashReports crashReports) : Sink
    {
        public override void Post(IZLoggerEntry log)
        {
            // A critical entry with an exception is captured whole; a critical one without, or an
            // error, is noted only as a line of text.
            if (log.LogInfo is { LogLevel: LogLevel.Critical, Exception: { } exception })
                crashReports.Capture(exception);
            else if (log.LogInfo.LogLevel >= LogLevel.Error)
                crashReports.NoteError(LineOf(log));
        }
    }

    private sealed class ConsoleSink : Sink
    {
        public override void Post(IZLoggerEntry log) =>
            EngineConsole.Write(new(log.LogInfo.LogLevel, LineOf(log), log.LogInfo.Exception));
    }

    private abstract class Sink : IAsyncLogProcessor
    {
        public abstract void Post(IZLoggerEntry log);

        /// <summary>
        /// The sinks write at once and hold nothing back, so there is nothing to flush.
        /// </summary>
        public ValueTask DisposeAsync() => default;

        protected static string LineOf(IZLoggerEntry log) => $"{log.LogInfo.Category.Name}:: {log.ToString()}";
    }
}
