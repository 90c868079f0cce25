namespace ActionKit.Brains;

/// <summary>True once the state has lasted a time that is drawn anew at each entry.</summary>
public sealed class TimeInState : BrainDecision
{
    private float duration;

    public float MinSeconds { get; init; }

    public float MaxSeconds { get; init; }

    public override void Enter() =>
        duration = MaxSeconds > MinSeconds ? Randoms.Gameplay.Range(MinSeconds, MaxSeconds) : MinSeconds;

    public override bool Decide() => Brain?.TimeInState >= duration;
}
