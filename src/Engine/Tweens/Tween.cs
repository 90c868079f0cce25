namespace Engine.Tweens;

/// <summary>
/// Something that changes over time. A tween plays from the moment it is made, on scaled time, whether or not its target is
/// active, until it completes, is killed, or its target is destroyed. Configure it through <see cref="TweenOptions"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private TaskCompletionSource? ended;
    private float elapsed;
    private int round;

    private protected Tween() => GameLoop.Current.Tweens.Add(this);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    internal SceneObject? Target { get; set; }

    internal bool IsUnscaled { get; set; }

    /// <summary>A sequence has taken this tween over and drives it.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; set; }

    internal int Rounds { get; set; } = 1;

    internal bool BackAndForth { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Ended { get; set; }

    internal float TotalDuration => Rounds == Forever ? float.PositiveInfinity : Delay + Duration * Rounds;

    /// <summary>The length of one round, in seconds.</summary>
    private protected abstract float Duration { get; }

    /// <summary>Calls <paramref name="apply"/> with the eased progress, which runs from 0 to 1 and may overshoot.</summary>
    public static Tween Progress(float seconds, Action<float> apply, Ease ease = Ease.OutQuad) =>
        new CurveTween(seconds, ease, apply);

    public static Tween Value(float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        Progress(seconds, t => set(float.Lerp(from, to, t)), ease);

    /// <summary>Counts in whole numbers, and is exact at both ends however large they are.</summary>
    public static Tween Count(long from, long to, float seconds, Action<long> set, Ease ease = Ease.OutQuad) =>
        Progress(seconds, t => set((long)Math.Round(from + ((decimal)to - from) * (decimal)Scalar.Clamp01(t))), ease);

    /// <summary>Reads its starting value when it begins, which matters after a delay or in a sequence.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, Func<T, T, float, T> mix, float seconds, Ease ease)
    {
        T from = default!;
        return new CurveTween(seconds, ease, t => set(t == 1 ? to : mix(from, to, t)), begin: () => from = get());
    }

    /// <summary>Does nothing for a while; give it a completion callback.</summary>
    public static Tween Pause(float seconds) => Progress(seconds, _ => { });

    public static Sequence Sequence() => new();

    /// <summary>Stops where it is, or jumps to its end and counts as completed.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsPlaying)
            return;

        if (complete && Rounds != Forever)
            Seek(TotalDuration);
        End();
    }

    /// <summary>Finishes when the tween completes or is killed. Cancelling kills the tween and throws.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        if (IsPlaying)
        {
            ended ??= new TaskCompletionSource();
            using var killOnCancel = token.Register(() => Kill());
            await ended.Task;
        }

        token.ThrowIfCancellationRequested();
    }

    internal void Advance()
    {
        if (Target is { IsDestroyed: true })
            End();
        else if (Seek(elapsed += IsUnscaled ? Frame.UnscaledDeltaTime : Frame.DeltaTime))
            End();
    }

    /// <summary>Shows the state at <paramref name="time"/> since the start; true if that completed the tween.</summary>
    internal bool Seek(float time)
    {
        if (time < Delay)
            return false;

        var isOver = time >= TotalDuration;
        var rounds = isOver || Duration <= 0 ? Rounds : (time - Delay) / Duration;
        var nextRound = isOver ? Rounds - 1 : (int)rounds;
        if (nextRound > round)
            ShowRound(1);

        round = nextRound;
        ShowRound(rounds - round);
        if (isOver && IsPlaying)
            Completed?.Invoke();
        return isOver;
    }

    internal virtual void End()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        try
        {
            Ended?.Invoke();
        }
        finally
        {
            ended?.SetResult();
        }
    }

    /// <param name="progress">How far into one round, from 0 to 1.</param>
    private protected abstract void Show(float progress);

    private void ShowRound(float progress)
    {
        if (IsPlaying)
            Show(BackAndForth && round % 2 == 1 ? 1 - progress : progress);
    }

    private sealed class CurveTween(float seconds, Ease ease, Action<float> apply, Action? begin = null) : Tween
    {
        private Action? begin = begin;

        private protected override float Duration => Math.Max(0, seconds);

        private protected override void Show(float progress)
        {
            begin?.Invoke();
            begin = null;
            apply(ease.At(progress));
        }
    }
}
