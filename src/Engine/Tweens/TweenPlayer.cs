/*
 * Holds the tweens and advances each playing, un-nested one once per Run, in the order they were
 * added. Run then drops those that have stopped or been nested in another tween.
 */
namespace Engine.Tweens;

internal sealed class TweenPlayer
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(SceneObject target, bool complete)
    {
        // FindAll copies the matches first, so a callback run by Kill may add tweens without
        // upsetting this loop.
        foreach (var tween in tweens.FindAll(tween => tween.Target == target && !tween.IsNested))
            tween.Kill(complete);
    }

    public void Run()
    {
        // The count is taken beforehand, so a tween added during this pass waits for the next run.
        for (int i = 0, due = tweens.Count; i < due; i++)
        {
            if (tweens[i] is { IsPlaying: true, IsNested: false } tween)
                Advance(tween);
        }

        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }

    private static void Advance(Tween tween)
    {
        try
        {
            tween.Advance();
        }
        catch (Exception exception)
        {
            Faults.Report(exception);
            tween.Kill();
        }
    }
}
