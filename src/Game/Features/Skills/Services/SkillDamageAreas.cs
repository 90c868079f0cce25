using ActionKit.Characters;
using ActionKit.Damage;

namespace Game.Features.Skills.Services;

/// <summary>Readies the damage area of a pooled object, whatever its last user left in it.</summary>
internal static class SkillDamageAreas
{
    public static void FightFor(this DamageArea area, Character owner)
    {
        area.Owner = owner.Object;
        area.ClearIgnored();
        area.Ignore(owner.Object);
    }

    /// <summary>An area that has typed damage deals all of it that way.</summary>
    public static void SetDamage(this DamageArea area, float damage) =>
        area.SetDamage(plain: area.TypedDamages.Count > 0 ? 0 : damage, typed: damage);

    public static void SetDamage(this DamageArea area, float plain, float typed)
    {
        area.MinDamage = area.MaxDamage = plain;
        for (var i = 0; i < area.TypedDamages.Count; i++)
            area.TypedDamages[i].MinDamage = area.TypedDamages[i].MaxDamage = typed;
    }
}
