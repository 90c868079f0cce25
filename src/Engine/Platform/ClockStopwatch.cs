namespace Engine.Platform;

/// <summary>Measures real time on the platform's clock. It begins stopped, at zero.</summary>
public sealed class ClockStopwatch(TimeProvider clock)
{
    private long? startedAt;
    private TimeSpan stoppedAfter;

    public TimeSpan Elapsed => startedAt is { } start ? clock.GetElapsedTime(start) : stoppedAfter;

    public void Restart() => startedAt = clock.GetTimestamp();

    public void Stop() => (stoppedAfter, startedAt) = (Elapsed, null);
}
