/*
 * Scans for a target at intervals and turns the weapon's aim toward it on each update, dropping it
 * while the owner cannot act. Scan picks the transform; the Target setter stores it with its
 * Health, which later decides whether it still counts and is preferred. AutoShoot and
 * AutoAimWeapon read Target to fire.
 */
using ActionKit.Damage;
using Engine.Physics;

namespace ActionKit.Weapons;

/// <summary>Keeps the weapon on its object aimed, level, at the nearest living target in sight.</summary>
public sealed class AutoAim : Component
{
    /// <summary>The present target counts as this much nearer, so that the aim does not flicker between two.</summary>
    private const float Loyalty = 0.85f;

    private static readonly Collider[] Found = new Collider[256];

    private Health? targetHealth;
    private float nextScanAt;

    public Layers TargetsMask { get; init; } = Layers.Enemies;

    public Layers ObstacleMask { get; init; } = Layers.Obstacles;

    public float Range { get; init; } = 10;

    public float ScanInterval { get; init; } = 0.1f;

    /// <summary>The next scan overrules what is set here.</summary>
    public Transform? Target
    {
        get => field is { Object.IsActiveInHierarchy: true } && targetHealth is not { IsDead: true } ? field : null;
        set => (field, targetHealth) = (value, value?.Object.GetInParents<Health>());
    }

    private Weapon Weapon => field ??= Require<Weapon>();

    protected override void OnUpdate()
    {
        if (Weapon.Owner is { CanAct: false })
        {
            Target = null;
            return;
        }

        // A target that dies or goes inactive reads as null while its Health is still stored, so a
        // replacement is sought at once. A scan that finds none clears both, and the interval
        // applies again.
        if (Frame.Time >= nextScanAt || (Target is null && targetHealth is not null))
        {
            nextScanAt = Frame.Time + ScanInterval;
            Target = Scan();
        }

        if (Target is { } target)
            Weapon.Aim?.AimAlong((target.Position - Transform.Position).Flat());
    }

    private Transform? Scan()
    {
        var (physics, origin) = (PhysicsWorld.Current, Transform.Position);
        var found = Found.AsSpan(0, physics.OverlapSphere(origin, Range, Found, TargetsMask));
        var (nearest, nearestDistance) = (default(Transform), float.PositiveInfinity);
        foreach (var collider in found)
        {
            if (collider.GetInParents<Health>() is not { IsDead: false, Invulnerable: false } health
                || health.Character == Weapon.Owner)
                continue;

            var point = health.Transform.Position with { Y = origin.Y };
            // A present target 10 away counts as 8.5, so a rival must be nearer than 8.5 to take
            // over.
            var distance = origin.DistanceTo(point) * (health == targetHealth ? Loyalty : 1);
            if (distance < nearestDistance && !physics.Linecast(origin, point, ObstacleMask))
                (nearest, nearestDistance) = (health.Transform, distance);
        }

        // The static array would otherwise keep references to these colliders after the scan.
        found.Clear();
        return nearest;
    }
}
