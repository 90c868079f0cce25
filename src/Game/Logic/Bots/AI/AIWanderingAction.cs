/*
 * Lets the bot walk between random points nearby, with a rest at each. A set currentDestination
 * means walking and null means idling until idleUntilTime. Perform switches between the two:
 * arrival starts a rest, while the end of a rest or getting stuck picks a new point. Exit stops
 * the movement and clears the destination.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

public sealed class AIWanderingAction : BrainAction
{
    /// <summary>
    /// Keeps a tiny or negative interval from checking so often that normal walking looks like
    /// being stuck.
    /// </summary>
    private const float MinStuckCheckInterval = 0.05f;

    private Pathfinding? pathfinding;
    private Vector3? currentDestination;
    private float idleUntilTime;
    private float lastStuckCheckAt;
    private Vector3 lastStuckCheckPosition;

    public float ArrivalDistance { get; init; } = 0.75f;

    public float IdleDurationAtDestinationSeconds { get; init; } = 1;

    public int MaxDestinationPickTries { get; init; } = 12;

    public float MinDestinationDistance { get; init; } = 1.5f;

    public float MinMovedDistancePerStuckCheck { get; init; } = 0.15f;

    public float NavMeshSampleRadius { get; init; } = 2;

    public float RetryDelayWhenNoDestinationSeconds { get; init; } = 0.4f;

    public float StuckCheckIntervalSeconds { get; init; } = 0.6f;

    public float WanderRadius { get; init; } = 8;

    private Vector3 Position => (Character?.Transform ?? Transform).Position;

    public override void Enter() => PickAndStartMovingToNextDestination();

    public override void Perform()
    {
        // Height is ignored, so a destination slightly above or below can still be reached.
        if (currentDestination is { } destination && (destination - Position).Flat().Length() <= ArrivalDistance)
            EnterIdlePhase(IdleDurationAtDestinationSeconds);
        else if (currentDestination is null ? Frame.Time >= idleUntilTime : IsStuck())
            PickAndStartMovingToNextDestination();
    }

    public override void Exit() => EnterIdlePhase(0);

    protected override void OnSetUp() => pathfinding = this.NeedAbility<Pathfinding>();

    /// <summary>
    /// Compares positions once per interval and answers false in between. By default, moving 0.1 in
    /// 0.6 seconds counts as stuck and moving 0.5 does not.
    /// </summary>
    private bool IsStuck()
    {
        if (Frame.Time - lastStuckCheckAt < Math.Max(MinStuckCheckInterval, StuckCheckIntervalSeconds))
            return false;

        var moved = (Position - lastStuckCheckPosition).Flat().Length();
        // Must come after the distance is taken, since it overwrites the position that was
        // compared with.
        ResetStuckTracking();
        return moved <= MinMovedDistancePerStuckCheck;
    }

    private void PickAndStartMovingToNextDestination()
    {
        if (pathfinding is null || Character?.Condition == CharacterCondition.Dead)
            return;

        currentDestination = WalkablePoints.PickAround(
            Position, WanderRadius, MinDestinationDistance, NavMeshSampleRadius, MaxDestinationPickTries);
        // Starts a fresh interval, so the new walk isn't judged by movement before it.
        ResetStuckTracking();
        if (currentDestination is { } destination)
            pathfinding.MoveTo(destination);
        else
            EnterIdlePhase(RetryDelayWhenNoDestinationSeconds);
    }

    /// <summary>
    /// Clearing the destination is what makes Perform wait for the time set here; with 0 seconds it
    /// may pick again at once.
    /// </summary>
    private void EnterIdlePhase(float seconds)
    {
        pathfinding?.Stop();
        (currentDestination, idleUntilTime) = (null, Frame.Time + seconds);
    }

    private void ResetStuckTracking() => (lastStuckCheckAt, lastStuckCheckPosition) = (Frame.Time, Position);
}
