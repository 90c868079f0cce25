namespace ActionKit.Brains;

/// <summary>Transitions are asked in order, and the first that names a state for its answer is taken.</summary>
public sealed record BrainState(string Name, BrainAction[] Actions, Transition[] Transitions);

public sealed record Transition(BrainDecision Decision, string? TrueState, string? FalseState = null)
{
    public static Transition When(BrainDecision decision, string state) => new(decision, state);

    public static Transition Unless(BrainDecision decision, string state) => new(decision, null, state);

    public static Transition After(float seconds, string state) => After(seconds, seconds, state);

    public static Transition After(float minSeconds, float maxSeconds, string state) =>
        new(new TimeInState { MinSeconds = minSeconds, MaxSeconds = maxSeconds }, state);
}
