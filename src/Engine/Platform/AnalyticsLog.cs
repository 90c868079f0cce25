namespace Engine.Platform;

/// <summary>Keeps analytics events in the data folder. Nothing leaves the machine, and nothing is buffered.</summary>
public sealed class AnalyticsLog
{
    private readonly JsonLinesFile file;
    private readonly TimeProvider clock;

    internal AnalyticsLog(JsonLinesFile file, TimeProvider clock) => (this.file, this.clock) = (file, clock);

    /// <summary>Whether this run began without a save, as told to <see cref="Activate"/>.</summary>
    public bool IsFirstRun { get; private set; }

    public void Activate(bool isFirstRun) => IsFirstRun = isFirstRun;

    public void Report(string eventName, string payloadJson) => file.Append(clock.GetUtcNow(), json =>
    {
        json.WriteString("event", eventName);
        json.WriteBoolean("first_run", IsFirstRun);
        json.WritePropertyName("payload");
        json.WriteRawValue(payloadJson);
    });
}
