/*
 * Turns a bullet's plain values into a pool of ready projectiles. Pool wraps Build in a template,
 * and Build reads the record whenever that template makes an object, giving it flight, lifetime, a
 * swept trigger and a damage area. The side decides the default paint, the layers that stop the
 * bullet and the effects of a hit.
 */
using ActionKit.Damage;
using ActionKit.Feedbacks;
using ActionKit.Pools;
using ActionKit.Weapons;
using Content.Effects;
using Content.Sounds;
using Engine.Physics;

namespace Content.Actors;

/// <summary>A kind of bullet. It stops at a wall, at the last of its <see cref="Hits"/> or at the end of its range.</summary>
internal sealed record Bullet(string Name, bool IsFriendly, float Damage, float Speed, float Range)
{
    /// <summary>
    /// When set, all of Damage goes in as this type and the untyped damage becomes 0, so a hit
    /// never counts twice.
    /// </summary>
    public DamageType? Type { get; init; }

    public int Paint { get; init; } = IsFriendly ? Paints.Cyan : Paints.Red;

    /// <summary>
    /// Starting durability. A damageable target costs 1 and anything else costs the whole, so with
    /// 3 a bullet outlasts two enemies but no wall.
    /// </summary>
    public int Hits { get; init; } = 1;

    public float Knockback { get; init; }

    public (float Width, float Length) Tracer { get; init; } = (0.24f, 1.1f);

    public Pool Pool(int size) => new() { Template = new(Name, Build), Size = size };

    private SceneObject Build()
    {
        // Collider and damage area share this mask, so what the bullet detects is also what wears
        // it out.
        var stoppedBy = (IsFriendly ? Layers.Enemies : Layers.Player) | Layers.Obstacles;
        var sparks = new EffectFeedback(IsFriendly ? Bursts.FriendlyHit : Bursts.HostileHit);
        var bullet = Beams.Tracer(Paint, Tracer.Width, Tracer.Length).Object.With(
            new Projectile { Speed = Speed },
            new Pooled { Lifetime = Range / Speed },
            new SphereCollider { Radius = 0.15f, IsTrigger = true, IsSwept = true, Detects = stoppedBy },
            new DamageArea
            {
                TargetLayers = stoppedBy,
                MinDamage = Type is null ? Damage : 0,
                TypedDamages = Type is { } type ? [new(type, Damage)] : [],
                KnockbackForce = Vector3.UnitZ * Knockback,
                KnockbackDirection = KnockbackDirection.Scripted,
                Durability = Hits,
                SelfDamageOnDamageable = 1,
                SelfDamageOnNonDamageable = Hits,
                HitDamageableFeedback = IsFriendly ? [sparks, new SoundFeedback(CombatSounds.Hit)] : [sparks],
                HitNonDamageableFeedback = [sparks, new SoundFeedback(CombatSounds.WallHit)],
            });
        bullet.Layer = Layers.Projectiles;
        return bullet;
    }
}
