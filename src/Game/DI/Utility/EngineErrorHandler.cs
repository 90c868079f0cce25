/*
 * Subscribes to three sources of unhandled exceptions on Initialize and sends what they report to
 * one log method. Dispose removes the same three handlers.
 */
using Engine;

namespace Game.DI.Utility;

/// <summary>Logs every exception that nobody handled at Critical, which also makes it a crash report.</summary>
public sealed class EngineErrorHandler(ILoggerFactory loggerFactory) : IInitializable, IDisposable
{
    /// <summary>
    /// Entries appear under EngineConsole's category, not this class's.
    /// </summary>
    private readonly ILogger logger = loggerFactory.CreateLogger(typeof(EngineConsole));

    public void Initialize()
    {
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
        Faults.Unobserved += LogException;
    }

    /// <summary>
    /// The events outlive this object, so a handler left on them would keep it alive and go on
    /// logging.
    /// </summary>
    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
        Faults.Unobserved -= LogException;
    }

    private void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        // The runtime types this as object, so anything but an Exception is passed over.
        if (args.ExceptionObject is Exception exception)
            LogException(exception);
    }

    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs args)
    {
        // The aggregate is only a wrapper: a task that failed with two exceptions gives two log
        // entries.
        foreach (var exception in args.Exception.InnerExceptions)
            LogException(exception);
    }

    private void LogException(Exception exception) => logger.LogCritical(exception, "");
}
