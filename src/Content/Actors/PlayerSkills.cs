/*
 * Builds what the player's skills cast: a pellet weapon, an EMP wave, a grenade and a drone. The
 * templates hold functions that assemble an object when one is needed, and the gear puts pools of
 * EMPs and grenades beside the components that draw from them. EMP and grenade share one kind of
 * blast, a trigger that goes off when it touches an enemy or the floor. Pooled objects are used
 * again, so whatever a use changes has to be set anew at the next.
 */
using ActionKit.Feedbacks;
using ActionKit.Pools;
using ActionKit.Weapons;
using Content.Effects;
using Content.Sounds;
using Engine.Physics;
using Engine.Rendering;
using Game.Features.Skills.Components;
using Game.Logic.Gadgets.Components;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;
using Game.Weapons;

namespace Content.Actors;

/// <summary>What the skills cast. Damage, radius and knockback are written into these at every use.</summary>
internal static class PlayerSkills
{
    private const float EmpWaveRadius = 4.5f;
    private const float EmpWaveSeconds = 0.6f;

    /// <summary>Long enough for the blast to see a physics step at any frame rate.</summary>
    private const float GrenadeLingerSeconds = 0.25f;

    private static readonly Template EmpWave = Bursts.EmpWave(EmpWaveRadius, EmpWaveSeconds);

    public static Template<AutoAimWeapon> PelletStorm { get; } = new("Pellet Storm", () =>
    {
        // A pellet flies 8 units at 26 a second, about 0.3 s, and the pool of ten holds two
        // volleys of five.
        var pellet = new Bullet("Pellet", IsFriendly: true, Damage: 0, Speed: 26, Range: 8)
        {
            Paint = Paints.Amber,
            Tracer = (0.3f, 0.9f),
        };
        return new SceneObject("", pellet.Pool(size: 10))
            .Add(new AutoAimWeapon { ProjectilesPerShot = 5, FanAngle = 22, Spread = 1.5f });
    });

    public static Template Emp { get; } = new("EMP", () =>
    {
        // The blast itself is the pooled object here, and the wave hangs on it as a child.
        var emp = Blast(GadgetId.Emp, [new ShakeFeedback(0.14f, 0.25f)], selfDamage: 0).Object;
        var wave = EmpWave.Build();
        // The wave has to remain with its blast when it has played, because the pool hands both
        // out again together.
        wave.Require<ParticleEffect>().Ending = EffectEnding.Stay;
        // Lasts 0.1 s longer than the wave, so that the wave is not cut off.
        return emp.With(new Pooled { Lifetime = EmpWaveSeconds + 0.1f }).WithChildren(wave);
    });

    public static Template Grenade { get; } = new("Grenade", () =>
    {
        var shell = new SceneObject("Shell", new ModelRenderer(ItemModels.Grenade));
        shell.Transform.LocalScale = new Vector3(1.4f);
        var blast = Blast(GadgetId.Grenade, feedback: null, selfDamage: 1);
        // Starts switched off, or it would go off in the hand or on the first thing touched in
        // flight.
        blast.Object.Active = false;
        // Arrival hides the shell and switches on the blast; launch does the reverse, which
        // readies a grenade that comes back from the pool. The blast then has the linger time to
        // take effect before the flight ends.
        var flight = new ThrowableProjectile
        {
            TimeToLiveAfterArrival = GrenadeLingerSeconds,
            FeedbackOnLaunch =
            [
                new ActivateFeedback(blast.Object, active: false),
                new ActivateFeedback(shell),
                new SoundFeedback(CombatSounds.Dash),
            ],
            FeedbackOnArrival =
            [
                new ActivateFeedback(shell, active: false),
                new ActivateFeedback(blast.Object),
                new Fireball(blast),
                new SoundFeedback(CombatSounds.Explosion),
                new ShakeFeedback(0.16f, 0.25f),
            ],
        };
        return new SceneObject("", flight, new Pooled()).WithChildren(shell, blast.Object);
    });

    public static Template<DroneView> Drone { get; } = new("Drone", () =>
    {
        // A shot lives for at most half a second, 14 units at 28 a second, so four cover eight
        // shots a second.
        var shots = new Bullet("Drone shot", IsFriendly: true, Damage: 0, Speed: 28, Range: 14)
        {
            Type = GadgetId.Drone.ToDamageType(),
            Paint = Paints.Green,
            Tracer = (0.2f, 0.8f),
        }.Pool(size: 4);
        var muzzle = new SceneObject("Muzzle").At(Bodies.Drone.Muzzle);
        var drone = new SceneObject("", shots).WithChildren(Bodies.Drone.Create(), muzzle);
        // The shooter is attached while the view is being set up, so it is on the drone before the
        // view is. Both use the drone's own pool.
        return drone.Add(new DroneView
        {
            Muzzle = muzzle.Transform,
            ProjectileShooter = drone.Add(new DroneProjectileShooter { ProjectilePooler = shots }),
        });
    });

    /// <summary>The child of the player that holds the pools and flies the drones.</summary>
    public static SceneObject Gear() => new SceneObject("Skills").WithChildren(
        Gadget("EMP", new Pool { Template = Emp, Size = 2 }, pool => new EmpGadgetComponent { Pooler = pool }),
        Gadget("Grenades", new Pool { Template = Grenade, Size = 4 }, pool => new GrenadeGadgetComponent { Pooler = pool }),
        new SceneObject("Drones", new DroneComponent
        {
            DronePrefab = Drone,
            PoolWarmCount = 2,
            OrbitRadius = 1.9f,
            OrbitHeight = 1.9f,
            OrbitAngularSpeedDegrees = 70,
        }));

    /// <summary>
    /// Puts the component and the very pool it draws from on one object.
    /// </summary>
    private static SceneObject Gadget(string name, Pool pool, Func<Pool, Component> user) => new(name, user(pool), pool);

    // The floor sets it off too, so it goes off at once whether or not anybody is near.
    private static ExplosionDamageOnTouch Blast(GadgetId kind, FeedbackPlayer? feedback, float selfDamage)
    {
        // The collider and the damage component must watch the same layers. The ground can set off
        // the blast but is not among its targets.
        const Layers Fuse = Layers.Enemies | Layers.Ground;
        var blast = new SceneObject("Blast", new SphereCollider { IsTrigger = true, Detects = Fuse })
        { Layer = Layers.Projectiles };
        // Returns the component and not its object, because the fireball reads the radius from it
        // later.
        return blast.Add(new ExplosionDamageOnTouch
        {
            CollisionMask = Fuse,
            TargetLayers = Layers.Enemies,
            TypedDamages = [new(kind.ToDamageType(), 0)],
            SelfDamageEveryHit = selfDamage,
            HitAnythingFeedback = feedback,
        });
    }

    /// <summary>An explosion on the floor below, as wide as the blast is this time.</summary>
    private sealed class Fireball(ExplosionDamageOnTouch blast) : IFeedback
    {
        /// <summary>
        /// Shared by all fireballs, so they draw from one pool.
        /// </summary>
        private static readonly Template Burst = Bursts.Explosion(Bursts.ExplosionRadius);

        /// <summary>
        /// Reads the radius when it plays, since it may differ at each use: a blast half as wide
        /// again gives a scale of 1.5. The scale is set at each spawn because a reused burst keeps
        /// its last one. If nothing is spawned, the assignment is skipped.
        /// </summary>
        public void Play(Vector3 position, float intensity) =>
            SharedPools.Of(Burst).Spawn(position.Flat())?.Transform.LocalScale =
                new Vector3(blast.ExplosionRadius / Bursts.ExplosionRadius);
    }
}
