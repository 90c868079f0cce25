namespace Engine.Tweens;

/// <summary>Tweens on one timeline. It takes over the tweens it is given: its own time and fate hold for them all.</summary>
public sealed class Sequence : Tween
{
    private readonly List<Step> steps = [];
    private float length;
    private float lastStart;
    private float shownTime;

    internal Sequence() { }

    private protected override float Duration => length;

    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Starts together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Pause(seconds));

    public Sequence AppendCallback(Action callback) => Append(Pause(0).OnComplete(callback));

    public Sequence Insert(float time, Tween tween)
    {
        tween.IsNested = true;
        Target ??= tween.Target;
        length = Math.Max(length, time + tween.TotalDuration);
        steps.Insert(steps.FindLastIndex(step => step.Start <= time) + 1, new Step(time, tween));
        return this;
    }

    internal override void End()
    {
        foreach (var step in steps)
            step.Tween.End();
        base.End();
    }

    private protected override void Show(float progress)
    {
        var time = progress * length;
        if (time < shownTime)
            Rewind(time);
        shownTime = time;

        foreach (var step in steps)
        {
            // At the very end rounding must not leave a step a hair short of its own.
            if (IsPlaying && !step.IsDone && time >= step.Start)
                step.IsDone = step.Tween.Seek(progress >= 1 ? step.Tween.TotalDuration : time - step.Start);
        }
    }

    // Last to first, so that where several steps drive one value the earliest has the last word.
    private void Rewind(float time)
    {
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            var step = steps[i];
            if (step.Start > shownTime || step.Start + step.Tween.TotalDuration < time && step.Start > 0)
                continue;

            step.IsDone = false;
            if (step.Start > time && step.Tween.TotalDuration > step.Tween.Delay)
                step.Tween.Seek(step.Tween.Delay);
        }
    }

    private sealed class Step(float start, Tween tween)
    {
        public float Start => start;

        public Tween Tween => tween;

        public bool IsDone { get; set; }
    }
}
