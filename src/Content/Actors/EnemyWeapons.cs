/*
 * Makes the weapon templates that enemies are armed with. Blaster and Rifle share Gun and differ
 * in bullet and sound, Lens only aims, and Mortar lobs a pooled Shell that explodes on the ground.
 * Each takes the muzzle at its rank's size and passes it through Guns.SpawnOffset, because the
 * holder mounts weapons at Guns.Grip and not at the feet. Several timings and lengths come from
 * Warnings or the brain's actions, so that an attack lands where and when its warning said.
 */
using ActionKit.Feedbacks;
using ActionKit.Pools;
using ActionKit.Weapons;
using Content.Effects;
using Content.Sounds;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Logic.Bots.NPC;
using Game.Weapons;

namespace Content.Actors;

/// <summary>All are semi-automatic, since a brain never releases the trigger.</summary>
internal static class EnemyWeapons
{
    /// <summary>
    /// Used for both the sight and the damaging beam, so the sight shows the full reach of what
    /// follows.
    /// </summary>
    public const float BeamLength = 14;

    /// <summary>
    /// Taken out of the warning time: the mortar waits ShellSeconds less 1, then the shell flies
    /// for 1, so it lands as the mark runs out.
    /// </summary>
    private const float ShellFlightSeconds = 1;

    /// <summary>A blast catches whoever it merely touches; shrunk by this, it spares one who stands on the mark's rim.</summary>
    private const float BlastMercy = 0.45f;

    /// <summary>
    /// Drawn at the full marked radius, although the damage reaches BlastMercy less far.
    /// </summary>
    private static readonly Template Blast = Bursts.Explosion(Warnings.ShellRadius);

    /// <summary>Its bullets are slow enough to be seen coming.</summary>
    public static Template Blaster(Vector3 muzzle, float damage) => Gun("Blaster", muzzle, CombatSounds.EnemyShot,
        new Bullet("Blaster bolt", IsFriendly: false, damage, Speed: 10, Range: 12) { Tracer = (0.42f, 0.8f) });

    /// <summary>
    /// The line of fire is measured from the enemy but the bullet starts at the muzzle. Taking off
    /// the muzzle's forward distance ends both at the same point.
    /// </summary>
    public static Template Rifle(Vector3 muzzle, float damage) => Gun("Rifle", muzzle, CombatSounds.SniperShot,
        new Bullet("Rifle round", IsFriendly: false, damage, Speed: 36, AIActionSniperShowPath.LineOfFireLength - muzzle.Z)
        {
            Tracer = (0.3f, 2.4f),
        });

    /// <summary>Only aims and shows its sight; the beam is the brain's doing.</summary>
    public static Template Lens(Vector3 muzzle) => new("Lens", () =>
    {
        var sight = Beams.Sight();
        // The sight's own object becomes the weapon, so the line turns with the aim. It starts
        // switched off and waits for the brain.
        return sight.Object.With(
            new ProjectileWeapon { SpawnOffset = Guns.SpawnOffset(muzzle) },
            new WeaponAim(),
            new LaserSight { Line = sight, IsOn = false, MaxDistance = BeamLength });
    });

    public static Template Mortar(Vector3 muzzle, float damage) => new("Mortar", () =>
    {
        // Made before the weapon is added, because Report below needs the object. WeaponAim can
        // come first too, as it looks for its weapon only on first use.
        var mortar = new SceneObject("", new Pool { Template = Shell(damage), Size = 1 }, new WeaponAim());
        // Equal shortest and longest times make each flight last 1 s, whatever the distance.
        return mortar.With(new CannoneerProjectileWeapon
        {
            DelayBeforeUse = Warnings.ShellSeconds - ShellFlightSeconds,
            MinimumTravelDuration = ShellFlightSeconds,
            MaximumTravelDuration = ShellFlightSeconds,
            MaxHeight = 4,
            SpawnOffset = Guns.SpawnOffset(muzzle),
            TargetFeedback = [new EffectFeedback(Warnings.ShellSpot)],
            SpawnFeedback = mortar.Report(muzzle, Bursts.HostileMuzzleFlash, CombatSounds.CannonShot),
        });
    });

    /// <summary>
    /// Each pull waits 0.2 s before the shot, and shots are 0.65 s apart. The pool starts empty.
    /// </summary>
    private static Template Gun(string name, Vector3 muzzle, AudioClip sound, Bullet bullet) => new(name, () =>
    {
        var gun = new SceneObject("", bullet.Pool(size: 0), new WeaponAim());
        return gun.With(new ProjectileWeapon
        {
            DelayBeforeUse = 0.2f,
            TimeBetweenUses = 0.65f,
            SpawnOffset = Guns.SpawnOffset(muzzle),
            SpawnFeedback = gun.Report(muzzle, Bursts.HostileMuzzleFlash, sound),
        });
    });

    /// <summary>
    /// The collider detects only the ground, so a shell flies through characters and hurts the
    /// player by its blast alone. It normally lands after 1 s; the lifetime of 2 s removes one that
    /// never touches ground.
    /// </summary>
    private static Template Shell(float damage) => new("Shell", () => new SceneObject("",
        new ModelRenderer(ItemModels.Shell),
        new GrenadeProjectile(),
        new Pooled { Lifetime = 2 * ShellFlightSeconds },
        new SphereCollider { Radius = 0.2f, IsTrigger = true, Detects = Layers.Ground },
        new ExplosionDamageOnTouch
        {
            CollisionMask = Layers.Ground,
            TargetLayers = Layers.Player,
            ExplosionRadius = Warnings.ShellRadius - BlastMercy,
            MinDamage = damage,
            KnockbackForce = new Vector3(8),
            SelfDamageEveryHit = 1,
            HitAnythingFeedback =
                [new EffectFeedback(Blast), new SoundFeedback(CombatSounds.Explosion), new ShakeFeedback(0.22f, 0.3f)],
        })
    { Layer = Layers.Projectiles });
}
