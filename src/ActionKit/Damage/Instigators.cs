using ActionKit.Characters;
using ActionKit.Weapons;

namespace ActionKit.Damage;

/// <summary>The questions that rules ask about the two ends of a hit.</summary>
public static class Instigators
{
    /// <summary>
    /// Whether the instigator is <paramref name="owner"/>, a part of it, or an area or projectile that it owns.
    /// </summary>
    public static bool BelongsTo(this SceneObject? instigator, SceneObject? owner) =>
        instigator is not null && owner is not null &&
        (instigator.IsWithin(owner)
            || instigator.Get<DamageArea>()?.Owner == owner
            || instigator.Get<Projectile>()?.Owner == owner);

    public static bool IsNpc(this Health health) => health.Character is { Type: CharacterType.AI };
}
