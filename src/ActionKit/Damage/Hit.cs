namespace ActionKit.Damage;

/// <summary>One blow, timed in seconds. The instigator is the projectile, area or weapon, not whoever fired it.</summary>
public readonly record struct Hit(
    float Damage,
    SceneObject? Instigator = null,
    float FlickerDuration = 0,
    float InvincibilityDuration = 0,
    Vector3 Direction = default,
    IReadOnlyList<TypedDamage>? TypedDamages = null);

/// <summary>Has a hit land <paramref name="Repeats"/> times in all, the first of them at once.</summary>
public sealed record DamageRepeat(int Repeats, float Interval, bool Interruptible = true, DamageType? Type = null);
