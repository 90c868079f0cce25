/*
 * Takes a projectile from the pool, sets it up and launches it at a point raised above the target.
 * Fire and FireChained share Shoot and differ only in the hops left, which travel with the shot in
 * its metadata, and in the target to pass through. The result is false if no shot was launched.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Pools;
using ActionKit.Weapons;
using Engine;
using Game.Features.Skills.Services;
using Game.Features.UniquePerks.Components;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Components;

public sealed class DroneProjectileShooter : Component
{
    private bool missingPoolerLogged;

    public Pool? ProjectilePooler { get; init; }

    /// <summary>How far above the given point it aims.</summary>
    public float TargetHeightOffset { get; init; } = 1;

    public bool TriggerPoolableSpawnComplete { get; init; } = true;

    /// <summary>A shot that may jump on once.</summary>
    public bool Fire(Vector3 origin, Vector3 target, float damage, Character owner) =>
        Shoot(origin, target, damage, owner, chainHops: 1, ignoredTarget: null);

    /// <summary>The jump itself, which passes through the one it starts from and goes no further.</summary>
    public bool FireChained(Vector3 origin, Vector3 target, float damage, Character owner, Health ignoredTarget) =>
        Shoot(origin, target, damage, owner, chainHops: 0, ignoredTarget);

    protected override void OnCreate() => ProjectilePooler?.Fill();

    private bool Shoot(Vector3 origin, Vector3 target, float damage, Character owner, int chainHops, Health? ignoredTarget)
    {
        // Logged once per shooter; the shot itself is given up further down, where there is no
        // pool to take from.
        if (ProjectilePooler is null && !missingPoolerLogged)
        {
            missingPoolerLogged = true;
            EngineConsole.Error($"DroneProjectileShooter on {Object.Name} requires a projectile pooler.");
        }

        var direction = (target + Vector3.UnitY * TargetHeightOffset - origin).Normalized();
        // The direction is tested before Take, so a shot with nowhere to go takes nothing from the
        // pool.
        if (direction == Vector3.Zero || ProjectilePooler?.Take() is not { } shot)
            return false;

        (shot.Transform.Position, shot.Transform.Forward) = (origin, direction);
        shot.Get<Projectile>()?.Launch(direction, owner.Object);
        // Includes inactive areas, because the shot is only switched on further down.
        foreach (var area in shot.GetAllInChildren<DamageArea>(includeInactive: true))
        {
            area.FightFor(owner);
            area.SetDamage(damage);
            area.KnockbackForce = Vector3.Zero;
            if (ignoredTarget is not null)
                area.Ignore(ignoredTarget.Object);
        }

        // Names this shooter along with the hops left, so whoever reads the tag can fire the jump
        // through FireChained.
        UniquePerkProjectileMetadata.Tag(shot, new(GadgetId.Drone, owner, damage, ChainHops: chainHops, DroneShooter: this));
        // Comes after owner, damage, ignored target and tag are set, so the shot does not go live
        // with values from an earlier use.
        shot.Active = true;
        if (TriggerPoolableSpawnComplete)
            shot.Get<Pooled>()?.CompleteSpawn();

        return true;
    }
}
