/*
 * Decides whether a sphere could move from the bot's collider to its target without hitting an
 * obstacle. OnSetUp finds the collider on the object or its parents, and Decide asks
 * HasClearSpherePath and flips the answer when IsInverse is set. A missing brain or collider is
 * logged and disables the component.
 */
using ActionKit.Brains;
using Engine.Physics;
using Microsoft.Extensions.Logging.Abstractions;

namespace Game.Features.Enemies.AI;

/// <summary>Whether a sphere, such as a bullet, could travel from the bot to its target.</summary>
public sealed class AIDecisionSphereLineOfSightToTarget3D : BrainDecision
{
    private const float MinimumSphereRadius = 0.001f;

    /// <summary>
    /// Only the number of overlaps matters, so one shared slot is enough and saves an allocation
    /// per decision; its content is not read.
    /// </summary>
    private static readonly Collider[] InitialOverlapResults = new Collider[1];

    [Inject(Optional = true)]
    private ILogger<AIDecisionSphereLineOfSightToTarget3D> logger =
        NullLogger<AIDecisionSphereLineOfSightToTarget3D>.Instance;

    private Collider? ownerCollider;
    /// <summary>
    /// Together with loggedMissingBrain, keeps a lasting setup error from being logged at every
    /// decision.
    /// </summary>
    private bool loggedInvalidRadius;
    private bool loggedMissingBrain;

    public bool IsInverse { get; init; }

    public float SphereRadius { get; init; } = 0.35f;

    public Vector3 LineOfSightOffset { get; init; }

    public Layers ObstacleLayerMask { get; init; } = Layers.Obstacles;

    /// <summary>Whether triggers block the sight too.</summary>
    public bool TriggerInteraction { get; init; }

    public bool BlockWhenOriginOverlapsObstacle { get; init; } = true;

    public override bool Decide()
    {
        if (Brain is null && !loggedMissingBrain)
        {
            loggedMissingBrain = true;
            DisableForLackOf(nameof(Brain));
        }

        // Without a target or collider the answer is false even when IsInverse is set, so an
        // unknown path does not pass for a blocked one.
        if (BrainTarget is not { } target || ownerCollider is null)
            return false;

        var origin = ownerCollider.Bounds.Center + LineOfSightOffset;
        // With the target exactly at the origin there is no direction to cast in, so the path
        // counts as clear. Comparing with IsInverse flips the result: a clear path gives false
        // when it is set.
        return (origin == target.Position || HasClearSpherePath(origin, target.Position - origin)) != IsInverse;
    }

    protected override void OnSetUp()
    {
        ownerCollider = GetInParents<Collider>();
        if (ownerCollider is null)
            DisableForLackOf(nameof(Collider));
    }

    private bool HasClearSpherePath(Vector3 origin, Vector3 toTarget)
    {
        // A radius below the minimum, negative ones included, is reported once and then raised to
        // 0.001 for each test.
        if (SphereRadius < MinimumSphereRadius && !loggedInvalidRadius)
        {
            loggedInvalidRadius = true;
            logger.ZLogError(
                $"Unable to use configured sphere line-of-sight radius {SphereRadius:@sphere-radius}; " +
                $"clamping to {MinimumSphereRadius:@minimum-sphere-radius}.");
        }

        var (physics, radius) = (PhysicsWorld.Current, Math.Max(MinimumSphereRadius, SphereRadius));
        // The starting point is tested on its own, so a bot pressed against an obstacle has no
        // clear path, whatever the cast reports for colliders it begins in.
        if (BlockWhenOriginOverlapsObstacle
            && physics.OverlapSphere(origin, radius, InitialOverlapResults, ObstacleLayerMask, TriggerInteraction) > 0)
            return false;

        // The cast ends with the sphere's centre on the target, so obstacles more than a radius
        // beyond it do not count.
        return !physics.SphereCast(origin, radius, toTarget, toTarget.Length(), out _, ObstacleLayerMask, TriggerInteraction);
    }

    private void DisableForLackOf(string missing)
    {
        Enabled = false;
        logger.ZLogError(
            $"Unable to run sphere line-of-sight decision on {Object.Name:@component-name} " +
            $"because no {missing} was found on this object or its parents.");
    }
}
