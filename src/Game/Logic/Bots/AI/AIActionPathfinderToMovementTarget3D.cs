/*
 * Keeps the character's pathfinding on the blackboard's movement target, renewing the order at
 * most once per delay, and stops it when the state ends.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIActionPathfinderToMovementTarget3D : BrainAction
{
    private Pathfinding? pathfinding;
    private BotBlackboard? blackboard;
    /// <summary>
    /// Lets the first Perform act at once. Enter doesn't reset it, so a quick return to the state
    /// waits out the remaining delay.
    /// </summary>
    private float lastSetNewDestinationAt = float.NegativeInfinity;

    public float MinimumDelayBeforeUpdatingTarget { get; init; } = 0.3f;

    public bool StopIfNoMovementTarget { get; init; } = true;

    public override void Perform()
    {
        if (pathfinding is null || blackboard is null || Frame.Time - lastSetNewDestinationAt < MinimumDelayBeforeUpdatingTarget)
            return;

        lastSetNewDestinationAt = Frame.Time;
        if (blackboard.MovementTarget is null && StopIfNoMovementTarget)
            pathfinding.Stop();
        else
            pathfinding.Follow(blackboard.MovementTarget);
    }

    public override void Exit() => pathfinding?.Stop();

    protected override void OnSetUp() => (pathfinding, blackboard) = (this.NeedAbility<Pathfinding>(), this.NeedBlackboard());
}
