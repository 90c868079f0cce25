using R3;

namespace Engine.Time;

/// <summary>Steps waits, streams and tweens in the order they began. Work added during a run waits for the next one.</summary>
internal sealed class WorkScheduler : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem> work = [];

    public override long GetFrameCount() => Frame.Count;

    public override void Register(IFrameRunnerWorkItem callback) => work.Add(callback);

    public void Run()
    {
        var due = work.Count;
        var kept = 0;
        for (var i = 0; i < due; i++)
        {
            var item = work[i];
            if (GoesOn(item))
                work[kept++] = item;
        }

        work.RemoveRange(kept, due - kept);
    }

    private static bool GoesOn(IFrameRunnerWorkItem item)
    {
        try
        {
            return item.MoveNext(Frame.Count);
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            return false;
        }
    }
}
