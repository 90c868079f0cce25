/*
 * Fires a pellet blast at a target by moving a helper weapon to the player's muzzle, turning it to
 * the target and having it spawn pellets. TryFire builds the helper on first use, and
 * TryReadyWeapon rebuilds it when it is gone or belongs to another owner. Pellets are spawned
 * unfinished, given their share of the damage, the knockback and a tag, and only then released.
 * Reset destroys the helper; SkillCaster calls it on a new player spawn and when a shotgun skill
 * is cancelled.
 */
using System.Diagnostics.CodeAnalysis;
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Pools;
using ActionKit.Weapons;
using Core.Diagnostics;
using Engine.Rendering;
using Engine.Resources;
using Game.Features.Skills.Components;
using Game.Features.UniquePerks.Components;
using Game.Features.UniquePerks.Services;
using Game.Logic.Gadgets.Services;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Skills.Services;

/// <summary>Fires the shotgun skill through a hidden weapon, which lends it its pellets and their spread.</summary>
public sealed class ShotgunSkillShooter(
    UniquePerkRuntimeStore uniquePerks, IUiSoundPlayer sounds, ILogger<ShotgunSkillShooter> logger) : IDisposable
{
    public const string PelletStormWeaponResourcePath = "Weapons/PelletStorm";

    private const float FallbackMuzzleHeight = 0.8f;

    /// <summary>
    /// Reused between shots to save an allocation, and cleared at the start of each blast.
    /// </summary>
    private readonly List<SceneObject> pellets = [];
    private AutoAimWeapon? pelletWeapon;

    /// <summary>The damage is that of the whole blast. Without a count the weapon's own applies.</summary>
    public bool TryFire(Character owner, WeaponHolder holder, Health target, float totalDamage, int? pelletCount = null)
    {
        // A target may have died since it was found, so its health is checked before a weapon is
        // readied.
        if (target.CurrentHealth <= 0 || !TryReadyWeapon(owner, out var weapon))
            return false;

        var muzzle = MuzzleOf(owner, holder.CurrentWeapon);
        var direction = (target.Model.Transform.Position - muzzle).Flat();
        weapon.Transform.Position = muzzle;
        // Standing right at the target leaves no direction to face, so the shot follows the
        // owner's model instead.
        weapon.Transform.Forward = direction.IsNearlyZero() ? owner.Model.Transform.Forward : direction;
        // Negative damage becomes 0 and the count is at least 1. A count given by the caller goes
        // before the weapon's own.
        if (!TrySpawnBlast(weapon, owner, Math.Max(0, totalDamage), Math.Max(1, pelletCount ?? weapon.ProjectilesPerShot)))
            return false;

        sounds.Play(UiSoundKeys.WeaponShotgunShoot);
        return true;
    }

    public void Reset()
    {
        pelletWeapon?.Object.Destroy();
        pelletWeapon = null;
    }

    public void Dispose() => Reset();

    /// <summary>
    /// Pellets leave from where the held gun fires. Other weapons give their use point or, lacking
    /// one, their own position, and empty hands give a point 0.8 above the owner.
    /// </summary>
    private static Vector3 MuzzleOf(Character owner, Weapon? weapon) => weapon switch
    {
        null => owner.Transform.Position + Vector3.UnitY * FallbackMuzzleHeight,
        ProjectileWeapon gun => gun.SpawnPosition,
        _ => (weapon.UsePoint ?? weapon.Transform).Position,
    };

    private static AutoAimWeapon BuildHiddenWeapon(Template<AutoAimWeapon> template, Character owner)
    {
        var weapon = template.Build();
        (weapon.Owner, weapon.Object.Name) = (owner, "ShotgunSkill_PelletStormHelper");
        foreach (var part in weapon.Object.GetAllInChildren<Component>(includeInactive: true))
        {
            // Switches off what would show the helper or make it aim and shoot by itself. Its
            // other components stay on, as the weapon still has to spawn pellets.
            if (part is Renderer or AutoShoot or LaserSight or WeaponAim or AutoAim)
                part.Enabled = false;
        }

        // As a child of the owner, the helper belongs to the owner's object tree.
        owner.Object.AddChild(weapon.Object);
        return weapon;
    }

    private bool TryReadyWeapon(Character owner, [NotNullWhen(true)] out AutoAimWeapon? weapon)
    {
        // The helper is tied to one character, so a new owner needs a new one. If loading fails
        // the field stays null after Reset, and the next shot tries again.
        if (!pelletWeapon.IsAlive() || pelletWeapon.Owner != owner)
        {
            Reset();
            if (ResourceCatalog.Current.Load<Template<AutoAimWeapon>>(PelletStormWeaponResourcePath) is { } template)
                pelletWeapon = BuildHiddenWeapon(template, owner);
            else
                logger.OncePer(this).ZLogError(
                    $"Unable to execute Shotgun skill because {PelletStormWeaponResourcePath:@weapon-path} was not found.");
        }

        weapon = pelletWeapon;
        // These checks are logged through OncePer, since a failing skill could be tried again
        // frame after frame.
        return weapon is not null &&
            logger.OncePer(this).IsPresent(weapon.Pool,
                "Unable to execute Shotgun skill because the Pellet Storm helper has no pooler.");
    }

    private bool TrySpawnBlast(AutoAimWeapon weapon, Character owner, float totalDamage, int count)
    {
        pellets.Clear();
        for (var i = 0; i < count; i++)
        {
            // Completion is held back until the pellet has its damage and owner. A null result is
            // left out, so fewer pellets than asked for may fly.
            if (weapon.SpawnProjectile(weapon.Transform.Position, i, count, completeSpawn: false) is { } pellet)
                pellets.Add(pellet);
        }

        var pushback = uniquePerks.TryGetShotgunPushback(out var force) ? force : 0;
        var hasFired = false;
        foreach (var pellet in pellets)
        {
            // The total is split over the pellets that did spawn: 120 damage with 6 out of 8
            // spawned gives 20 each. With none spawned the loop does not run, so there is no
            // division by zero and the shot counts as failed.
            if (TryConfigure(pellet, owner, totalDamage / pellets.Count, pushback))
            {
                pellet.Get<Pooled>()?.CompleteSpawn();
                hasFired = true;
            }
            else
            {
                // Returned to inactive rather than released with the settings of an earlier use.
                pellet.Active = false;
            }
        }

        return hasFired;
    }

    private bool TryConfigure(SceneObject pellet, Character owner, float damage, float pushback)
    {
        var areas = pellet.GetAllInChildren<DamageArea>(includeInactive: true);
        if (areas.Count == 0)
        {
            logger.ZLogError($"Unable to configure shotgun pellet because it has no damage areas.");
            return false;
        }

        foreach (var area in areas)
        {
            area.FightFor(owner);
            // Pellets deal plain damage only. The overload with one value would move it all to
            // typed damage wherever an area has some.
            area.SetDamage(plain: damage, typed: 0);
            // Knockback follows the pellet's own flight direction, so a wide spread pushes targets
            // apart.
            area.ScriptedDirection = pellet.Transform.Forward;
            (area.KnockbackDirection, area.KnockbackForce) = (KnockbackDirection.Scripted, Vector3.UnitZ * pushback);
            // GetOrAdd keeps a pooled pellet from gathering a new component with each shot.
            // Prepare runs each time, because the passthrough perk may have changed since.
            area.Object.GetOrAdd<ShotgunPassthroughProjectileRuntime>().Prepare(area, uniquePerks.IsShotgunPassthroughActive);
        }

        UniquePerkProjectileMetadata.Tag(pellet, new(GadgetId.Shotgun, owner, damage, PushbackForce: pushback));
        return true;
    }
}
