/*
 * Turns a single touch into damage over an area. Touch filters by CollisionMask and a once-only
 * flag, Explode strikes what it finds on TargetLayers, and FinishHit then ends the hit on the
 * object that was touched. OnEnable clears the flag, so a reused object can explode again.
 */
using System.Buffers;
using ActionKit.Damage;
using Engine;
using Engine.Physics;

namespace Game.Weapons;

/// <summary>
/// Lists each struck Health once in AffectedTargets, while ConfiguredDamage is the configured upper
/// figure and not the damage dealt.
/// </summary>
public readonly record struct ExplosionDamageResult(
    ExplosionDamageOnTouch Source,
    Vector3 Center,
    float Radius,
    SceneObject? Owner,
    float ConfiguredDamage,
    IReadOnlyList<Health> AffectedTargets);

/// <summary>At its first touch in each activation, damages everything within a radius, once for each collider.</summary>
public sealed class ExplosionDamageOnTouch : DamageArea
{
    private const int MaxColliders = 1024;

    private bool areaDamageApplied;

    /// <summary>
    /// A static event outlives the objects that subscribe, so it is emptied at shutdown to keep
    /// them out of the next run.
    /// </summary>
    static ExplosionDamageOnTouch() => GameLoop.ResetOnShutdown(() => ExplosionApplied = null);

    /// <summary>Raised after all the damage of an explosion, even one that reached nobody.</summary>
    public static event Action<ExplosionDamageResult>? ExplosionApplied;

    /// <summary>The layers whose touch sets it off.</summary>
    public Layers CollisionMask { get; init; }

    public float ExplosionRadius { get; set => field = Math.Max(0, value); } = 3;

    /// <summary>
    /// Plain damage takes precedence: bounds of 10 and 20 give 20. Only if neither is above 0 does
    /// the largest typed damage count, and the appended 0 keeps Max from throwing on an empty list.
    /// </summary>
    private float ConfiguredDamage => MinDamage > 0 || MaxDamage > 0
        ? Math.Max(MinDamage, MaxDamage)
        : TypedDamages.Select(typed => Math.Max(typed.MinDamage, typed.MaxDamage)).Append(0).Max();

    public void SetExplosionRadius(float radius) => ExplosionRadius = radius;

    protected override void OnEnable() => areaDamageApplied = false;

    protected override void Touch(Collider other)
    {
        if (areaDamageApplied || (CollisionMask & other.Object.Layer) == 0)
            return;

        // Set before the damage, so that a touch raised by the explosion itself cannot set it off
        // again.
        areaDamageApplied = true;
        Explode();
        FinishHit(other.Object, Transform.Position);
    }

    private void Explode()
    {
        var center = Transform.Position;
        using var affected = ScratchList<Health>.Rent();
        var found = ArrayPool<Collider>.Shared.Rent(MaxColliders);
        var count = PhysicsWorld.Current.OverlapSphere(center, ExplosionRadius, found, TargetLayers);
        // The pool may hand out a longer array than asked for, so only the counted part is read.
        foreach (var collider in found.AsSpan(0, count))
        {
            if (IsIgnored(collider.Object) || collider.GetInParents<Health>() is not { CanTakeDamage: true } health)
                continue;

            ScriptedDirection = DirectionTo(health);
            Strike(health, center, ScriptedDirection);
            // A target with three colliders in reach is struck three times but listed once.
            if (!affected.Items.Contains(health))
                affected.Items.Add(health);
        }

        ArrayPool<Collider>.Shared.Return(found, clearArray: true);
        // The list is copied because the scratch list is given back when this method ends, while a
        // listener may keep the result.
        ExplosionApplied?.Invoke(new(this, center, ExplosionRadius, Owner, ConfiguredDamage, [.. affected.Items]));
    }
}
