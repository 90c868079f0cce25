namespace ActionKit.Damage;

public sealed class DamageResistance : Component
{
    /// <summary>Without a type it covers all damage, plain and typed.</summary>
    public DamageType? Type { get; init; }

    public float DamageMultiplier { get; set; } = 1;

    public float KnockbackMultiplier { get; init; } = 1;

    internal bool Covers(DamageType? type) => Enabled && (Type is null || Type == type);
}
