/*
 * Moves the bot around its aim target, or the brain's target, by sending pathfinding to one point
 * after another on a circle. Perform sets a new point at most once per repath interval, and
 * NextPoint finds it. The side is random on entry and flips when its interval has passed. Exit
 * stops the movement.
 */
using ActionKit.Brains;
using ActionKit.Characters;

namespace Game.Logic.Bots.AI;

/// <summary>Circles the target within a band of distances, turning back now and then.</summary>
public sealed class AIActionStrafeAroundAimTarget3D : BrainAction
{
    private BotBlackboard? blackboard;
    private Pathfinding? pathfinding;
    private float lastDestinationSetAt;
    private float nextSideSwitchAt;
    private int strafeSide;

    public float AngleStepDegrees { get; init; } = 25;

    public int MaxCandidateTries { get; init; } = 8;

    public float NavMeshSampleRadius { get; init; } = 2;

    public float RadiusMax { get; init; } = 6;

    public float RadiusMin { get; init; } = 3;

    public float RepathIntervalSeconds { get; init; } = 0.35f;

    public float SideSwitchIntervalSeconds { get; init; } = 2.5f;

    public bool WriteDestinationToBlackboard { get; init; } = true;

    public override void Enter()
    {
        strafeSide = Randoms.Gameplay.Chance(0.5f) ? -1 : 1;
        (lastDestinationSetAt, nextSideSwitchAt) = (float.NegativeInfinity, Frame.Time + SideSwitchIntervalSeconds);
    }

    public override void Perform()
    {
        if (pathfinding is null || Frame.Time - lastDestinationSetAt < RepathIntervalSeconds)
            return;
        if ((blackboard?.AimTarget ?? BrainTarget) is not { } target)
            return;

        // Only checked when a new point is due, so a turn can come a little after its time.
        if (Frame.Time >= nextSideSwitchAt)
            (strafeSide, nextSideSwitchAt) = (-strafeSide, Frame.Time + SideSwitchIntervalSeconds);
        // The repath time is not touched here, so the next Perform tries again without waiting.
        if (NextPoint(pathfinding.Character.Transform.Position, target.Position) is not { } point)
            return;

        if (WriteDestinationToBlackboard)
            blackboard?.SetMovementDestination(point);
        pathfinding.MoveTo(point);
        lastDestinationSetAt = Frame.Time;
    }

    public override void Exit() => pathfinding?.Stop();

    protected override void OnSetUp() =>
        (blackboard, pathfinding) = (GetInParents<BotBlackboard>(), this.NeedAbility<Pathfinding>());

    private Vector3? NextPoint(Vector3 position, Vector3 center)
    {
        // Keeps the present distance within the band: with 3 and 6, a distance of 10 gives 6, 4.5
        // stays and 1 gives 3. RadiusMin wins if it exceeds RadiusMax.
        var radius = Math.Max(RadiusMin, Math.Min(position.DistanceTo(center), Math.Max(0, RadiusMax)));
        var outwards = (position - center).Flat();
        // A bot right at the center has no outward direction, so the Z axis stands in.
        var spoke = (outwards.IsNearlyZero() ? Vector3.UnitZ : outwards.Normalized()) * radius;
        // Steps of 25 degrees try 25, 50, 75 and so on to the same side, and the first reachable
        // point wins. At least one is tried.
        for (var step = 1; step <= Math.Max(1, MaxCandidateTries); step++)
        {
            var candidate = center + Rotations.Yaw(AngleStepDegrees * strafeSide * step).Rotate(spoke);
            if (WalkablePoints.Reachable(position, candidate, NavMeshSampleRadius) is { } point)
                return point;
        }

        return null;
    }
}
