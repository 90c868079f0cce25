/*
 * Turns a location's config row into the data shown when that location unlocks. BuildSnapshot
 * collects the abilities whose level-one upgrade row names the location, builds a reward for each
 * and splits the rewards into weapons and gadgets.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.World.Configs;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.World.Application;

public sealed class LocationUnlockPresentationService(GameConfigService gameConfigService)
{
    public LocationUnlockWindowSnapshot BuildSnapshot(LevelUnlockConfig? location)
    {
        // Without a location the snapshot is empty but usable: a blank name, no picture and two
        // empty lists.
        if (location is null)
            return new("", null, [], []);

        // A lookup returns an empty sequence for a missing key, so a location with no weapons or
        // no gadgets needs no extra check below.
        var rewards = GetLevelOneAbilityUnlocks(location.LocationLevel).Select(BuildRewardSnapshot)
            .ToLookup(reward => reward.IsWeapon);
        var picture = location.MapIconSprite ?? location.TitleIconSprite;
        return new(location.DisplayName, picture, Weapons: [.. rewards[true]], Gadgets: [.. rewards[false]]);
    }

    private IEnumerable<GadgetId> GetLevelOneAbilityUnlocks(int locationLevel)
    {
        var unlocked = gameConfigService.Database.AbilityUpgradeConfigTable.All
            .Where(row => row.Level == 1 && row.LocationUnlockLevel == locationLevel)
            .Select(row => row.AbilityId)
            .ToList();
        // Abilities in the default order come first, and Union appends the rest without repeats.
        // With a default order of A, B, C and unlocked D, C, A the result is A, C, D.
        return AbilityUpgradeConstants.DefaultAbilityOrder.Where(unlocked.Contains).Union(unlocked);
    }

    private LocationUnlockRewardSnapshot BuildRewardSnapshot(GadgetId ability)
    {
        // An ability may have several gadget rows, and the one of lowest rarity represents it.
        // With no row, the skill config and then the enum name fill in, and the weapon flag rests
        // on the two abilities named below.
        var gadget = gameConfigService.Database.GadgetConfigDataTable.All
            .Where(row => row.Type == ability)
            .MinBy(row => row.Rarity);
        gameConfigService.TryGetSkillConfig(ability, out var skill);
        return new(
            ability,
            gadget?.DisplayName ?? skill?.DisplayName ?? ability.ToString(),
            gadget?.Icon ?? skill?.Icon,
            gadget?.IsWeapon ?? ability is GadgetId.Smg or GadgetId.Piercer);
    }
}
