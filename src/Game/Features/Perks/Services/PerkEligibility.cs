/*
 * Filters the perk table down to what the player can use now. FindCandidates runs each row through
 * IsEligible, which combines the drop chance, the skill rules, the ability gate and the check for
 * unique perks already active.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Features.Skills.Services;
using Game.Features.UniquePerks.Services;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Perks.Services;

/// <summary>Which perks would be of use to the player right now.</summary>
public sealed class PerkEligibility(
    GameConfigService config,
    PlayerSkillService skills,
    AbilityUpgradeStatCalculator upgrades,
    PlayerAbilitySetup loadout,
    UniquePerkRuntimeStore uniquePerks)
{
    public List<PerkConfig> FindCandidates() => [.. config.Database.PerkConfigTable.All.Where(IsEligible)];

    private bool IsEligible(PerkConfig perk) =>
        perk.DropChance > 0
        && skills.IsPerkEligible(perk)
        && PassesAbilityGate(perk)
        && !(perk.Unique && uniquePerks.IsActive(perk.PerkType));

    private bool PassesAbilityGate(PerkConfig perk)
    {
        if (perk.RequiredAbilityGadgetId is not { } ability)
            return true;
        // With no required level the comparison against null is false, so the perk passes this
        // step.
        if (upgrades.GetCurrentLevel(ability) < perk.RequiredAbilityUpgradeLevel)
            return false;
        if (upgrades.TryGetCurrentConfig(ability, out var upgrade) && !upgrades.IsLocationUnlocked(upgrade))
            return false;

        // A weapon perk needs the equipped weapon to be of the required type. For other perks the
        // loadout matters just for the vacuum grenade, which must be among the abilities; ids of 0
        // or less are skipped.
        return perk.IsWeaponPerk
            ? IsOfType(loadout.Weapon, ability)
            : ability != GadgetId.VacuumGrenade || loadout.Abilities.Any(id => id > 0 && IsOfType(id, ability));
    }

    private bool IsOfType(int rowId, GadgetId type) => config.Database.GadgetConfigDataTable.Find(rowId)?.Type == type;
}
