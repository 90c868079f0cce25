using ActionKit.Characters;

namespace ActionKit.Brains;

/// <summary>
/// A state machine that steers a character. While it is disabled, or its character is stunned, frozen or dead, it is in no
/// state; afterwards it starts over from the first, so that no attack goes on without its warning.
/// </summary>
public sealed class Brain : Component
{
    private Character? character;
    private float enteredAt;
    private float nextDecisionAt;

    public required BrainState[] States { get; init; }

    /// <summary>Seconds between two looks at the transitions; 0 looks every frame. Actions run every frame regardless.</summary>
    public float DecisionInterval { get; init; }

    /// <summary>None once the target has been destroyed.</summary>
    public Transform? Target { get => field.IsAlive() ? field : null; set; }

    public BrainState? CurrentState { get; private set; }

    public float TimeInState => Frame.Time - enteredAt;

    public void TransitionTo(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name)
            {
                Enter(state);
                return;
            }
        }

        throw new ArgumentException($"{this} has no state \"{name}\".");
    }

    protected override void OnStart()
    {
        character = GetInParents<Character>();
        foreach (var part in Object.GetAllInChildren<BrainPart>(includeInactive: true))
            part.SetUp();
    }

    protected override void OnUpdate()
    {
        if (character is { CanAct: false })
            Leave();
        else if (Frame.DeltaTime > 0)
            Think();
    }

    protected override void OnDisable() => Leave();

    // Any action may end its own state, by removing the character for one; hence the checks after each.
    private void Think()
    {
        if (CurrentState is null && States is [var first, ..])
        {
            Enter(first);
            // Brains that wake together should not all decide in the same frame.
            nextDecisionAt = Frame.Time + Randoms.Gameplay.Range(0, DecisionInterval);
        }

        if (CurrentState is not { } state)
            return;

        for (var i = 0; i < state.Actions.Length && IsIn(state); i++)
            state.Actions[i].Perform();

        if (!IsIn(state) || Frame.Time < nextDecisionAt)
            return;

        nextDecisionAt = Math.Max(nextDecisionAt + DecisionInterval, Frame.Time);
        foreach (var transition in state.Transitions)
        {
            if ((transition.Decision.Decide() ? transition.TrueState : transition.FalseState) is { } next)
            {
                TransitionTo(next);
                return;
            }
        }
    }

    private void Enter(BrainState state)
    {
        Leave();
        (CurrentState, enteredAt, nextDecisionAt) = (state, Frame.Time, Frame.Time + DecisionInterval);
        foreach (var transition in state.Transitions)
            transition.Decision.Enter();
        for (var i = 0; i < state.Actions.Length && IsIn(state); i++)
            state.Actions[i].Enter();
    }

    private void Leave()
    {
        if (CurrentState is not { } state)
            return;

        CurrentState = null;
        foreach (var action in state.Actions)
            action.Exit();
        foreach (var transition in state.Transitions)
            transition.Decision.Exit();
    }

    private bool IsIn(BrainState state) => ReferenceEquals(CurrentState, state);
}
