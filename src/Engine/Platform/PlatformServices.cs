namespace Engine.Platform;

/// <summary>The game's only doors to the outside. The host chooses the storage and the clock; the rest follows.</summary>
public sealed class PlatformServices
{
    public PlatformServices(
        IStorage storage,
        TimeProvider clock,
        Action<Reminder>? showReminder = null,
        StorageHistory? history = null,
        StorageWarning? warning = null)
    {
        Storage = storage;
        History = history ?? StorageHistory.Unknown;
        Warning = warning ?? StorageWarning.None;
        Clock = clock;
        Analytics = new AnalyticsLog(new JsonLinesFile(storage, "analytics.jsonl"), clock);
        CrashReports = new CrashReports(new JsonLinesFile(storage, "crashes.jsonl"), clock);
        Reminders = new Reminders(storage, clock, showReminder);
    }

    public IStorage Storage { get; }

    public StorageHistory History { get; }

    public StorageWarning Warning { get; }

    /// <summary>The wall clock, for dates and play time. Gameplay runs on <see cref="Frame"/>.</summary>
    public TimeProvider Clock { get; }

    public AnalyticsLog Analytics { get; }

    public CrashReports CrashReports { get; }

    public Reminders Reminders { get; }
}
