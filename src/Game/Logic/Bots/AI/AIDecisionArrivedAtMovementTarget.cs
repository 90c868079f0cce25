/*
 * Tells whether the bot is within the arrival distance of the blackboard's movement target.
 */
using ActionKit.Brains;

namespace Game.Logic.Bots.AI;

public sealed class AIDecisionArrivedAtMovementTarget : BrainDecision
{
    private BotBlackboard? blackboard;

    public float ArrivalDistance { get; init; } = 1;

    public DistanceModes DistanceMode { get; init; }

    public bool ReturnFalseIfNoMovementTarget { get; init; } = true;

    /// <summary>
    /// A missing target counts as arrived only when ReturnFalseIfNoMovementTarget is off; a missing
    /// blackboard gives false.
    /// </summary>
    public override bool Decide() => blackboard is not null && (blackboard.MovementTarget is { } target
        ? DistanceMode.IsWithin(ArrivalDistance, Character?.Transform ?? Transform, target)
        : !ReturnFalseIfNoMovementTarget);

    protected override void OnSetUp() => blackboard = this.NeedBlackboard();
}
