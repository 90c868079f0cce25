/*
 * Joins an ability's saved level with the config row of that level, and answers questions about
 * damage, unlocks, perks and gadgets from the two. GetCurrentLevel reads the level from the
 * player's entry, and TryGetConfig turns an ability and a level into a row. The config table and
 * the entry list are looked up again at each use, so a reloaded config or save is picked up
 * without a reset. SetCurrentLevel is the one method that changes data, and it does so in memory.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.Perks.Configs;
using Game.Features.World.Application;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using static Game.Features.AbilityUpgrades.Application.AbilityUpgradeConstants;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>The abilities' saved levels and the rows that go with them. A missing row is never an error.</summary>
public sealed class AbilityUpgradeStatCalculator(
    GameConfigService gameConfigService,
    PlayerDataStore playerDataStore,
    LocationUnlockService locationUnlockService)
{
    /// <summary>
    /// Levels count from 1, so an ability without an entry stands at its first level and not at
    /// zero.
    /// </summary>
    private const int FirstLevel = 1;

    private AbilityUpgradeConfigTable Upgrades => gameConfigService.Database.AbilityUpgradeConfigTable;

    private List<PlayerAbilityUpgradeEntry> Entries => playerDataStore.Loaded.Abilities.AbilityUpgrades;

    public bool TryGetConfig(GadgetId ability, int level, [NotNullWhen(true)] out AbilityUpgradeConfig? config) =>
        Upgrades.TryFindByAbilityIdAndLevel(ability, level, out config);

    public bool TryGetCurrentConfig(GadgetId ability, [NotNullWhen(true)] out AbilityUpgradeConfig? config) =>
        TryGetConfig(ability, GetCurrentLevel(ability), out config);

    /// <summary>
    /// False when no row stands one level above the current one, as at the top level.
    /// </summary>
    public bool TryGetNextConfig(GadgetId ability, [NotNullWhen(true)] out AbilityUpgradeConfig? config) =>
        TryGetConfig(ability, GetCurrentLevel(ability) + 1, out config);

    /// <summary>
    /// Sorted here, so callers may rely on rising levels whatever the order of the table's rows.
    /// </summary>
    public IReadOnlyList<AbilityUpgradeConfig> GetConfigs(GadgetId ability) =>
        [.. Upgrades.FindByAbilityId(ability).OrderBy(row => row.Level)];

    public bool HasConfigForAbility(GadgetId ability) => Upgrades.FindByAbilityId(ability).Count > 0;

    /// <summary>
    /// A missing entry and a saved level below 1 both read as 1.
    /// </summary>
    public int GetCurrentLevel(GadgetId ability) => Math.Max(FirstLevel, FindEntry(ability)?.Level ?? FirstLevel);

    /// <summary>Leaves saving to the caller.</summary>
    public void SetCurrentLevel(GadgetId ability, int level)
    {
        var entry = FindEntry(ability);
        // The entry is created on the first write, so merely reading a level never grows the save.
        if (entry is null)
            Entries.Add(entry = new() { AbilityId = ability });
        entry.Level = Math.Max(FirstLevel, level);
    }

    /// <summary>
    /// The appended first level keeps Max from throwing on an empty sequence: an ability without
    /// rows has a maximum of 1.
    /// </summary>
    public int GetMaxLevel(GadgetId ability) =>
        Upgrades.FindByAbilityId(ability).Select(row => row.Level).Append(FirstLevel).Max();

    /// <summary>The damage of the current level against that of the first.</summary>
    public float GetDamageMultiplier(GadgetId ability) =>
        TryGetConfig(ability, FirstLevel, out var first) && first.BaseDamage > 0 && TryGetCurrentConfig(ability, out var current)
            ? current.BaseDamage / first.BaseDamage
            : 1;

    /// <summary>
    /// The row's damage replaces the fallback and is not combined with it; the fallback counts only
    /// when the current level has no row.
    /// </summary>
    public float GetEffectiveDamage(GadgetId ability, float fallbackBaseDamage) =>
        TryGetCurrentConfig(ability, out var current) ? current.BaseDamage : fallbackBaseDamage;

    public bool IsLocationUnlocked(AbilityUpgradeConfig config) =>
        locationUnlockService.IsLocationUnlocked(config.LocationUnlockLevel);

    /// <summary>
    /// Without a level 1 row the ability counts as locked, even if it has rows for higher levels.
    /// </summary>
    public bool IsAbilityUnlockedAtFirstLevel(GadgetId ability) =>
        TryGetConfig(ability, FirstLevel, out var first) && IsLocationUnlocked(first);

    /// <summary>The abilities that have rows: in the default order, then any others in table order.</summary>
    public IReadOnlyList<GadgetId> GetSupportedAbilities() =>
        [.. DefaultAbilityOrder.Where(HasConfigForAbility).Union(Upgrades.All.Select(row => row.AbilityId))];

    public IReadOnlyList<GadgetId> GetLocationUnlockedSupportedAbilities() =>
        [.. GetSupportedAbilities().Where(IsAbilityUnlockedAtFirstLevel)];

    public bool TryGetLowestRarityGadget(GadgetId ability, [NotNullWhen(true)] out GadgetConfigData? gadget)
    {
        // Among rows of equal rarity the first in the table wins. With no matching row the result
        // is null and the method returns false.
        gadget = gameConfigService.Database.GadgetConfigDataTable.All.Where(row => row.Type == ability).MinBy(row => row.Rarity);
        return gadget is not null;
    }

    /// <summary>
    /// The level must match exactly: a perk that requires level 2 is not listed for level 3.
    /// </summary>
    public IReadOnlyList<PerkConfig> GetPerksUnlockedAt(GadgetId ability, int level) =>
    [
        .. gameConfigService.Database.PerkConfigTable.All
            .Where(perk => perk.RequiredAbilityGadgetId == ability && perk.RequiredAbilityUpgradeLevel == level),
    ];

    private PlayerAbilityUpgradeEntry? FindEntry(GadgetId ability) => Entries.Find(entry => entry.AbilityId == ability);
}
