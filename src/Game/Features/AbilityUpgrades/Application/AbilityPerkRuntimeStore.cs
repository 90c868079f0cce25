/*
 * Collects perk bonuses in memory and hands them out as factors. ApplyPerk adds each perk to one
 * of five running values, and the getters turn those into a count or a multiplier for the gadget
 * asked about. The values last as long as the instance.
 */
using Game.Features.Perks.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>The raid's perk bonuses of the vacuum grenade. Every other gadget reads neutral values.</summary>
public sealed class AbilityPerkRuntimeStore
{
    /// <summary>
    /// Keeps stacked reductions from bringing the cooldown to zero or below.
    /// </summary>
    private const float MinCooldownMultiplier = 0.1f;

    private int vacuumActivationCountBonus;
    private float vacuumCooldownMultiplier = 1;
    private float vacuumDamageBonusPercent;
    private float vacuumForceBonusPercent;
    private float vacuumRadiusBonusPercent;

    public void ApplyPerk(PerkConfig perk)
    {
        if (perk.RequiredAbilityGadgetId != GadgetId.VacuumGrenade)
            return;

        switch (perk.PerkType)
        {
            case PerkType.SkillRadiusIncrease:
                // Percentages add up before they become a factor: two perks of 20 give 1.4, not
                // 1.44.
                vacuumRadiusBonusPercent += perk.ValueIncrease;
                break;
            case PerkType.SkillDamageIncrease:
                vacuumDamageBonusPercent += perk.ValueIncrease;
                break;
            case PerkType.SkillPushbackForceIncrease:
                vacuumForceBonusPercent += perk.ValueIncrease;
                break;
            case PerkType.SkillActivationCountIncrease:
                vacuumActivationCountBonus += perk.ValueIncrease;
                break;
            case PerkType.SkillCooldownReduction:
                // Reductions multiply instead: two perks of 20 give 0.8, then 0.64. Dividing by a
                // float keeps the fraction, which whole-number division would lose.
                vacuumCooldownMultiplier =
                    Math.Max(MinCooldownMultiplier, vacuumCooldownMultiplier * (1 - perk.ValueIncrease / 100f));
                break;
        }
    }

    public int GetActivationCountBonus(GadgetId gadget) => gadget == GadgetId.VacuumGrenade ? vacuumActivationCountBonus : 0;

    public float GetCooldownMultiplier(GadgetId gadget) => gadget == GadgetId.VacuumGrenade ? vacuumCooldownMultiplier : 1;

    public float GetDamageMultiplier(GadgetId gadget) => Factor(gadget, vacuumDamageBonusPercent);

    public float GetForceMultiplier(GadgetId gadget) => Factor(gadget, vacuumForceBonusPercent);

    public float GetRadiusMultiplier(GadgetId gadget) => Factor(gadget, vacuumRadiusBonusPercent);

    private static float Factor(GadgetId gadget, float percent) => gadget == GadgetId.VacuumGrenade ? 1 + percent / 100 : 1;
}
