/*
 * Turns a cast into an active EMP or grenade object taken from pools found under the player.
 * SetPlayer has to run first, as it finds and fills both pools and supplies the owner of the
 * damage. A blast then takes an object from its pool, gets its damage areas configured and its tag
 * set, is placed, and is activated after that. Grenades also follow an arc under a shared
 * cancellation token, and each skill remembers the targets it has thrown at, which SkillCaster
 * clears between cycles.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Pools;
using Core.Diagnostics;
using Engine.Physics;
using Game.Features.UniquePerks;
using Game.Features.UniquePerks.Components;
using Game.Logic.Gadgets.Components;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;
using Game.Weapons;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Skills.Services;

/// <summary>Sets off EMPs and throws grenades, out of the pools that the player carries.</summary>
public sealed class BlastLauncher(IUiSoundPlayer sounds, ILogger<BlastLauncher> logger) : IDisposable
{
    private const int TrajectoryPointCount = 24;
    private const float GrenadeArcHeight = 3;
    private const float TrajectorySpeed = 16;
    private const float GrenadeLaunchHeightOffset = 0.8f;
    private const float ClusterScatterDegrees = 20;

    private readonly CancellationTokenSource flights = new();
    /// <summary>
    /// Kept per skill, so two grenade skills under different runtime keys spread their throws
    /// separately. Entries last across throws until ForgetTargets drops them.
    /// </summary>
    private readonly Dictionary<SkillRuntime, HashSet<Health>> grenadeTargetHistory = [];
    private Character player = null!;
    private Pool? empPool;
    private Pool? grenadePool;

    /// <summary>
    /// Runs again for each spawn, because the pools belong to the player's own child objects. A
    /// player without the matching gadget component leaves that pool null, and casts from it then
    /// fail with a log entry.
    /// </summary>
    public void SetPlayer(Character spawned)
    {
        player = spawned;
        empPool = FillPoolOf<EmpGadgetComponent>();
        grenadePool = FillPoolOf<GrenadeGadgetComponent>();
    }

    public bool TryDetonateEmp(SkillRuntime skill)
    {
        if (Take(empPool, "EMP") is not { } emp)
            return false;

        var explosion = emp.Get<ExplosionDamageOnTouch>();
        if (logger.IsPresent(explosion, "EMP pooled object is missing ExplosionDamageOnTouch."))
        {
            var blast = new ProjectileTraits(
                GadgetId.Emp, player, skill.EffectiveDamage, skill.EffectiveEffectRadius, skill.EffectivePushBackForce);
            Configure(explosion, blast);
            UniquePerkProjectileMetadata.Tag(emp, blast);
        }

        (emp.Transform.Position, emp.Transform.Rotation) = (player.Transform.Position, player.Transform.Rotation);
        // Activated only after damage, radius and position are set, so the blast does not start
        // with the values of the object's last use.
        emp.Active = true;
        sounds.Play(UiSoundKeys.WeaponEmpShoot);
        return true;
    }

    /// <summary>The grenades of one cycle spread over the targets, nearest first, before any target gets a second one.</summary>
    public bool TryThrowGrenade(SkillRuntime skill, IReadOnlyList<SkillTarget> targets)
    {
        if (Take(grenadePool, "Grenade") is not { } grenade)
            return false;

        if (!grenadeTargetHistory.TryGetValue(skill, out var history))
            grenadeTargetHistory[skill] = history = [];

        // With targets A, B and C in a steady order, five throws of one cycle go to A, B, C, A, A:
        // once all are in the history, the fallback is the first target. The fallback is read even
        // when it is not needed, so the list must not be empty; SkillCaster passes only lists with
        // a target in them.
        var target = targets.FirstOrDefault(candidate => !history.Contains(candidate.Health), targets[0]);
        Arm(grenade, new(GadgetId.Grenade, player, skill.EffectiveDamage, skill.EffectiveEffectRadius,
            skill.Config.BasePushBackForce));
        if (!TryLaunch(grenade, player.Transform.Position, target.Position))
            return false;

        // Recorded only after a successful launch, so a failed throw leaves the target next in
        // line.
        history.Add(target.Health);
        return true;
    }

    public void ThrowCluster(GrenadeClusterRequest request)
    {
        if (!logger.IsPresent(grenadePool, "Unable to spawn cluster grenades because the grenade pooler is missing."))
            return;

        // One set of traits serves all the children, and IsChild marks them apart from the grenade
        // that was cast.
        var blast = new ProjectileTraits(
            GadgetId.Grenade, player, request.ChildDamage, request.ChildRadius, request.PushbackForce, IsChild: true);
        for (var i = 0; i < request.ChildCount; i++)
        {
            var grenade = grenadePool.Take();
            if (!logger.IsPresent(grenade, "Unable to spawn cluster grenade because the pooler returned null."))
                return;

            Arm(grenade, blast);
            // Children are spaced evenly round the circle, then each is moved by up to 20 degrees
            // either way. With four of them the base angles are 0, 90, 180 and 270.
            var degrees = Randoms.Gameplay.Range(-ClusterScatterDegrees, ClusterScatterDegrees) + i * 360f / request.ChildCount;
            // Landing points keep to the outer half of the radius: for a spawn radius of 4,
            // between 2 and 4 from the centre.
            var distance = Randoms.Gameplay.Range(request.SpawnRadius / 2, request.SpawnRadius);
            TryLaunch(grenade, request.Center, request.Center + Rotations.Yaw(-degrees).Rotate(Vector3.UnitX) * distance);
        }
    }

    public void ForgetTargets(SkillRuntime skill) => grenadeTargetHistory.Remove(skill);

    public void Dispose()
    {
        // Cancels the token that each throw was given. This has to come before Dispose, since a
        // disposed source can no longer be cancelled.
        flights.Cancel();
        flights.Dispose();
    }

    private Pool? FillPoolOf<THolder>() where THolder : Component
    {
        // Inactive children are searched too, so a gadget that is switched off can still lend its
        // pool.
        var pool = player.GetInChildren<THolder>(includeInactive: true)?.Get<Pool>();
        pool?.Fill();
        return pool;
    }

    private SceneObject? Take(Pool? pool, string skillName)
    {
        if (!logger.IsPresent(pool, $"Unable to execute {skillName} skill because the pooler or player is missing."))
            return null;

        var taken = pool.Take();
        return logger.IsPresent(taken, $"Unable to execute {skillName} skill because the pooler returned null.") ? taken : null;
    }

    private void Arm(SceneObject grenade, ProjectileTraits blast)
    {
        var areas = grenade.GetAllInChildren<DamageArea>(includeInactive: true);
        if (areas.Count == 0)
        {
            logger.ZLogError($"Grenade pooled object has no damage areas.");
            return;
        }

        foreach (var area in areas)
            Configure(area, blast);

        // SkillCaster.Cancel searches the scene for this metadata to switch off what a cancelled
        // skill has launched.
        UniquePerkProjectileMetadata.Tag(grenade, blast);
    }

    private void Configure(DamageArea area, ProjectileTraits blast)
    {
        // Clears what the pooled area still ignores from its last use, then makes it ignore the
        // current player.
        area.FightFor(player);
        area.SetDamage(blast.Damage);
        area.KnockbackForce = new Vector3(blast.PushbackForce);
        // The radius has two homes: the sphere collider, if there is one, and the explosion
        // radius, which only ExplosionDamageOnTouch has.
        area.Get<SphereCollider>()?.Radius = blast.EffectRadius;
        (area as ExplosionDamageOnTouch)?.SetExplosionRadius(blast.EffectRadius);
    }

    private bool TryLaunch(SceneObject grenade, Vector3 from, Vector3 target)
    {
        var throwable = grenade.Get<ThrowableProjectile>();
        if (!logger.IsPresent(throwable, "Grenade pooled object is missing ThrowableProjectile."))
            return false;

        // Only the flattened offset is travelled, so a target's height does not change the arc.
        // The arc starts 0.8 above the launch point.
        var (points, travel) = (new Vector3[TrajectoryPointCount], (target - from).Flat());
        MovementTrajectory.BuildArc(points, from + Vector3.UnitY * GrenadeLaunchHeightOffset, travel, GrenadeArcHeight);
        var trajectory = new MovementTrajectory(points, TrajectorySpeed);
        (grenade.Transform.Position, grenade.Transform.Forward) = (trajectory.StartPosition, travel);
        grenade.Active = true;
        throwable.Throw(trajectory, flights.Token).Forget();
        return true;
    }
}
