/*
 * Finds enemies around a point, either to pull them all inwards or to pick the next victim of a
 * drone's chained shot. Both paths use one scanner limited to enemy layers. The caller decides
 * whether a perk is active and passes in its numbers.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using Engine.Physics;
using Game.Features.Skills.Services;
using Game.Features.UniquePerks.Components;

namespace Game.Features.UniquePerks.Services;

/// <summary>The unique perks that reach for the enemies around a point.</summary>
internal sealed class CrowdEffects
{
    private const int MaxOverlapHits = 128;
    private const float DefaultPullForce = 12;
    /// <summary>
    /// The share of the force lost at the edge of the radius.
    /// </summary>
    private const float PullLossAtRim = 0.65f;
    private const float DroneChainProjectileHeightOffset = 1;

    /// <summary>
    /// Lifts both ends of the sight line so that it does not run along the floor.
    /// </summary>
    private static readonly Vector3 AboveFloor = new(0, 0.2f, 0);

    private readonly TargetScanner scanner = new(MaxOverlapHits);

    public async Task PullAsync(Vector3 center, float radius, float delay, float forceMultiplier, CancellationToken token)
    {
        // Enemies are scanned after the wait, so the pull takes those in reach at that time.
        // Cancelling the token during the wait ends it with no pull.
        if (delay > 0)
            await Wait.Seconds(delay, token);

        foreach (var health in scanner.Scan(center, radius, Layers.Enemies))
        {
            var inwards = (center - health.Model.Transform.Position).Flat();
            // With radius 10, an enemy at distance 5 gets 1 - 0.65 * 0.5 = 0.675 of the force, and
            // one at the rim gets 0.35.
            var falloff = 1 - PullLossAtRim * Scalar.InverseLerp(0, radius, inwards.Length());
            health.GetInParents<Motor>()?.Impact(inwards, forceMultiplier * DefaultPullForce * falloff);
        }
    }

    /// <summary>Sends a drone's shot on from the enemy it struck to the nearest other one in sight.</summary>
    public bool TryChain(UniquePerkProjectileMetadata shot, Health struck, float searchRadius, float hitDamage)
    {
        // The hop is spent first, even if no shooter, owner or target turns up afterwards.
        if (!shot.TryConsumeChainHop() || shot is not { DroneShooter: { } shooter, Owner: { } owner })
            return false;

        var origin = struck.Model.Transform.Position;
        return FindChainTarget(struck, origin, searchRadius) is { } target && shooter.FireChained(
            origin + Vector3.UnitY * DroneChainProjectileHeightOffset, target,
            shot.Damage > 0 ? shot.Damage : hitDamage, owner, struck);
    }

    private Vector3? FindChainTarget(Health struck, Vector3 origin, float radius)
    {
        var (nearest, nearestDistance) = (default(Vector3?), float.PositiveInfinity);
        foreach (var health in scanner.Scan(origin, radius, Layers.Enemies))
        {
            var position = health.Model.Transform.Position;
            // Height is ignored, and squared lengths are enough to compare distances.
            var distance = (position - origin).Flat().LengthSquared();
            if (health != struck && health.IsNpc() && distance < nearestDistance &&
                !PhysicsWorld.Current.Linecast(origin + AboveFloor, position + AboveFloor, Layers.Obstacles))
                (nearest, nearestDistance) = (position, distance);
        }

        return nearest;
    }
}
