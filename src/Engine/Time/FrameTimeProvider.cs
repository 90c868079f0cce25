/*
 * Presents scaled game time to R3 as a TimeProvider, so timers slow down and stop with the time
 * scale. Each timer is a work item that the frame scheduler polls, and its callback runs inside
 * that poll.
 */
using R3;

namespace Engine.Time;

/// <summary>Runs the time operators of streams on scaled game time and on the main thread.</summary>
internal sealed class FrameTimeProvider : TimeProvider
{
    public static FrameTimeProvider Scaled { get; } = new();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(Frame.Now(unscaled: false) * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(callback, state);
        timer.Change(dueTime, period);
        GameLoop.Current.FrameScheduler.Register(timer);
        return timer;
    }

    private sealed class FrameTimer(TimerCallback callback, object? state) : ITimer, IFrameRunnerWorkItem
    {
        private double dueAt;
        private double interval;
        private bool disposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, parks the timer until another
            // Change.
            dueAt = dueTime < TimeSpan.Zero ? double.PositiveInfinity : Frame.Now(unscaled: false) + dueTime.TotalSeconds;
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !disposed;
        }

        public bool MoveNext(long frameCount)
        {
            if (!disposed && Frame.Now(unscaled: false) >= dueAt)
            {
                // Stepping from the due time avoids drift: due at 1.0 and run at 1.03, a
                // one-second timer is next due at 2.0. It precedes the callback so that a Change
                // made there is kept.
                dueAt += interval;
                callback(state);
            }

            return !disposed;
        }

        public void Dispose() => disposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
