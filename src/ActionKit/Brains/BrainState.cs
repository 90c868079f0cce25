namespace ActionKit.Brains;

/// <summary>Transitions are asked in order, and the first that names a state for its answer is taken.</summary>
public sealed record BrainState(string Name, BrainAction[] Actions, BrainTransition[] Transitions);

public sealed record BrainTransition(BrainDecision Decision, string? TrueState, string? FalseState = null)
{
    public static BrainTransition When(BrainDecision decision, string state) => new(decision, state);

    public static BrainTransition Unless(BrainDecision decision, string state) => new(decision, null, state);

    public static BrainTransition After(float seconds, string state) => After(seconds, seconds, state);

    public static BrainTransition After(float minSeconds, float maxSeconds, string state) =>
        new(new TimeInState { MinSeconds = minSeconds, MaxSeconds = maxSeconds }, state);
}
