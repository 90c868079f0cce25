/*
 * Backs each wait with a pooled object that is both the awaited source and a work item of the
 * frame scheduler. Begin arms and registers it, MoveNext tests it once per scheduler run, and
 * Finish ends it, whether by success, a throwing condition or cancellation, and resumes the
 * awaiter. GetResult only marks the result as taken; a later MoveNext puts the waiter back on the
 * spare stack.
 */
using System.Threading.Tasks.Sources;
using R3;

namespace Engine.Tasks;

internal readonly record struct WaitTerms(int Frames, float Seconds = 0, bool Unscaled = false, Func<bool>? Condition = null);

/// <summary>The reusable machinery behind one <see cref="Wait"/>.</summary>
internal sealed class Waiter : IValueTaskSource, IFrameRunnerWorkItem
{
    // Frame times are floats, so a sum of them can fall a hair short of the round figure it stands for.
    private const double Tolerance = 1e-5;

    private static readonly Stack<Waiter> Spare = [];

    private ManualResetValueTaskSourceCore<bool> source;
    private CancellationTokenRegistration cancellation;
    private WaitTerms terms;
    private long dueFrame;
    private double dueTime;
    private bool finished;
    private bool consumed;

    public static ValueTask Begin(WaitTerms terms, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return ValueTask.FromCanceled(token);

        var waiter = Spare.TryPop(out var spare) ? spare : new Waiter();
        waiter.source.Reset();
        waiter.terms = terms;
        // Seconds(0.5f) begun on frame 10 at 2.0 s gets frame 11 and 2.49999 s, and both must be
        // reached. Frame and condition waits add 0 seconds, so only the frame holds them back.
        waiter.dueFrame = Frame.Count + terms.Frames;
        waiter.dueTime = Frame.Now(terms.Unscaled) + terms.Seconds - Tolerance;
        waiter.finished = waiter.consumed = false;
        waiter.cancellation = token.UnsafeRegister(
            static (self, token) => ((Waiter)self!).Finish(new OperationCanceledException(token)), waiter);
        GameLoop.Current.FrameScheduler.Register(waiter);
        return new ValueTask(waiter, waiter.source.Version);
    }

    public bool MoveNext(long frameCount)
    {
        if (!finished && frameCount >= dueFrame && Frame.Now(terms.Unscaled) >= dueTime)
            FinishIfMet();

        // Pooling waits for this point because the scheduler drops the waiter on the false
        // returned below; reused any earlier, it could be registered twice. A waiter whose result
        // is not yet taken is dropped without being pooled.
        if (finished && consumed)
        {
            source.Reset();
            Spare.Push(this);
        }

        return !finished;
    }

    public void GetResult(short token)
    {
        consumed = true;
        source.GetResult(token);
    }

    public ValueTaskSourceStatus GetStatus(short token) => source.GetStatus(token);

    // Waits only ever end on the main thread, so the task resumes in place instead of being posted to it.
    public void OnCompleted(Action<object?> continuation, object? state, short token, ValueTaskSourceOnCompletedFlags flags) =>
        source.OnCompleted(continuation, state, token, flags & ~ValueTaskSourceOnCompletedFlags.UseSchedulingContext);

    private void FinishIfMet()
    {
        try
        {
            if (terms.Condition?.Invoke() == false)
                return;
        }
        catch (Exception exception)
        {
            Finish(exception);
        }

        Finish(failure: null);
    }

    private void Finish(Exception? failure)
    {
        // A condition that throws gets here twice, and the first outcome stands.
        if (finished)
            return;

        finished = true;
        terms = default;
        cancellation.Unregister();
        cancellation = default;
        // Completing can run the awaiter's code right here, so the waiter's own state is settled
        // first.
        if (failure is null)
            source.SetResult(true);
        else
            source.SetException(failure);
    }
}
