/*
 * Defines the player's guns and registers them as resources. Smg and Piercer are sets of numbers
 * passed to Gun, which wraps them in a template whose recipe makes the bullet pool, the aiming
 * object and the weapon on it. Register passes functions, so a template is read only when its
 * function runs.
 */
using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Content.Effects;
using Content.Sounds;
using Engine.Audio;
using Engine.Resources;
using Game.Features.Skills.Services;
using Game.Logic.Gadgets.Services;
using Game.Weapons;

namespace Content.Actors;

/// <summary>They aim and fire by themselves. Their numbers are those that level 1 of the ability upgrade table shows.</summary>
public static class PlayerWeapons
{
    /// <summary>
    /// The gun aims within 9 but its bullet flies 12, so a target that backs away can still be hit.
    /// A magazine of 30 at 0.14 s a shot lasts about 4.2 s before the 1.4 s reload.
    /// </summary>
    public static Template<AutoAimWeapon> Smg { get; } = Gun(
        GadgetId.Smg, CombatSounds.SmgShot, range: 9, timeBetweenUses: 0.14f, magazine: 30, reloadTime: 1.4f, spread: 2.5f,
        new Bullet("SMG bullet", IsFriendly: true, Damage: 10, Speed: 32, Range: 12) { Knockback = 0.5f });

    /// <summary>Having no reload time, it turns reload bonuses into a higher rate of fire.</summary>
    public static Template<AutoAimWeapon> Piercer { get; } = Gun(
        GadgetId.Piercer, CombatSounds.PiercerShot, range: 11, timeBetweenUses: 0.4f, magazine: 12, reloadTime: 0, spread: 0,
        new Bullet("Piercer bolt", IsFriendly: true, Damage: 32, Speed: 44, Range: 15)
        {
            Hits = 5,
            Knockback = 2,
            Tracer = (0.34f, 2.2f),
        });

    public static void Register(ResourceCatalog resources)
    {
        resources.Register("Weapons/Smg", () => Smg);
        resources.Register("Weapons/Piercer", () => Piercer);
        resources.Register(ShotgunSkillShooter.PelletStormWeaponResourcePath, () => PlayerSkills.PelletStorm);
    }

    private static Template<AutoAimWeapon> Gun(
        GadgetId kind, AudioClip sound, float range, float timeBetweenUses, int magazine, float reloadTime, float spread,
        Bullet bullet) =>
        new(kind.ToString(), () =>
        {
            // The damage type follows from the gadget kind, so the bullets above leave it out; the
            // copy keeps the caller's record as it was.
            var bullets = (bullet with { Type = kind.ToDamageType() }).Pool(size: 16);
            var gun = new SceneObject("", bullets, new WeaponAim(), new AutoAim { Range = range }, new AutoShoot());
            // The object has to exist first, because the weapon's spawn feedback is made from it.
            // A reload time of 0, as the Piercer has, leaves ReloadFeedback null.
            return gun.Add(new AutoAimWeapon
            {
                TriggerMode = TriggerMode.Automatic,
                TimeBetweenUses = timeBetweenUses,
                UsesMagazine = true,
                MagazineSize = magazine,
                ReloadTime = reloadTime,
                Spread = spread,
                SpawnOffset = Guns.SpawnOffset(Bodies.Player.Muzzle),
                SpawnFeedback = gun.Report(Bodies.Player.Muzzle, Bursts.FriendlyMuzzleFlash, sound),
                ReloadFeedback = reloadTime > 0 ? [new SoundFeedback(CombatSounds.Reload)] : null,
            });
        });
}
