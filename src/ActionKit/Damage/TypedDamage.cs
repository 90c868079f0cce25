using ActionKit.Characters;

namespace ActionKit.Damage;

/// <summary>A kind of damage that resistances can single out. Two of the same name are the same.</summary>
public readonly record struct DamageType(string Name);

/// <summary>A part of a hit that has a type, dealt on top of the plain damage.</summary>
public sealed class TypedDamage(DamageType type, float damage = 0)
{
    public DamageType Type { get; } = type;

    public float MinDamage { get; set; } = damage;

    public float MaxDamage { get; set; } = damage;

    /// <summary>Seconds for which a character that is hit is stunned.</summary>
    public float StunDuration { get; init; }

    /// <summary>Seconds for which a character that is hit moves at <see cref="SlowFactor"/> of its speed.</summary>
    public float SlowDuration { get; init; }

    public float SlowFactor { get; init; } = 0.5f;

    public float Roll() => MaxDamage > MinDamage ? Randoms.Gameplay.Range(MinDamage, MaxDamage) : MinDamage;

    internal void Afflict(Character? character)
    {
        if (StunDuration > 0)
            character?.Stun(StunDuration, resetForces: false);
        if (SlowDuration > 0)
            character?.FindAbility<Movement>()?.Slow(SlowFactor, SlowDuration);
    }
}
