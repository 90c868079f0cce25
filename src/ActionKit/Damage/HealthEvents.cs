namespace ActionKit.Damage;

/// <summary>Raised for every hit that was not prevented, even one that took nothing.</summary>
public readonly record struct DamageTaken(
    Health AffectedHealth,
    SceneObject? Instigator,
    float CurrentHealth,
    float DamageCaused,
    float PreviousHealth,
    IReadOnlyList<TypedDamage>? TypedDamages,
    bool IsCritical);
