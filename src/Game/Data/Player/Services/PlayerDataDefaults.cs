/*
 * Builds the save of a new player and repairs one that was loaded. PlayerDataService runs
 * ValidateSave on both kinds before play, so CreateEmptySave leaves the upgrade entries to be
 * seeded there. The repair works in place: it creates missing records, drops null list entries and
 * raises numbers that are below their minimum, but puts no upper limit on them.
 */
using Game.Data.Player.Entities;
using Game.Logic.Gadgets.Services;

namespace Game.Data.Player.Services;

/// <summary>What a new player starts with, and what stands in for the gaps in a loaded save.</summary>
public static class PlayerDataDefaults
{
    private const long StartingSoftCurrency = 1000;
    private const int StartingWeapon = 32;

    private static readonly int[] StartingAbilities = [12, 17];

    private static readonly GadgetId[] SeededUpgrades =
        [GadgetId.Smg, GadgetId.Grenade, GadgetId.Emp, GadgetId.Piercer, GadgetId.VacuumGrenade, GadgetId.Drone];

    /// <summary>
    /// The nested braces set values on the Currency and Abilities objects that PlayerData creates
    /// itself, so they rely on neither being null after construction.
    /// </summary>
    public static PlayerData CreateEmptySave(DateTime utcNow) => new()
    {
        SerializedAt = utcNow,
        AccountCreated = utcNow,
        Currency = { Soft = StartingSoftCurrency },
        Abilities = { EquippedItemIds = [.. StartingAbilities], WeaponItemId = StartingWeapon },
    };

    /// <summary>
    /// A file can hold nil wherever a record or list belongs; after this, the records' non-null types are true.
    /// </summary>
    public static void ValidateSave(PlayerData data, DateTime utcNow)
    {
        data.AccountCreated ??= utcNow;
        data.Currency ??= new();
        data.Inventory ??= new();
        data.DailyBonus ??= new();
        data.CharacterUpgrades ??= new();
        data.CharacterUpgrades.Upgrades = WithoutNulls(data.CharacterUpgrades.Upgrades);
        Validate(data.Abilities ??= new());
        Validate(data.Progression ??= new());
    }

    private static void Validate(PlayerAbilityData abilities)
    {
        // Null or an array of another length is replaced whole, so ids that it did hold are
        // dropped too.
        if (abilities.EquippedItemIds is not { Length: PlayerAbilityData.EquippedSlotCount })
            abilities.EquippedItemIds = [PlayerAbilityData.NoItem, PlayerAbilityData.NoItem];

        abilities.AbilityUpgrades = WithoutNulls(abilities.AbilityUpgrades);
        foreach (var ability in SeededUpgrades)
            EnsureAbilityUpgradeEntry(abilities.AbilityUpgrades, ability);
    }

    private static void Validate(PlayerProgression progression)
    {
        progression.TotalExperience = Math.Max(0, progression.TotalExperience);
        // Level 1 counts as claimed from the start, which makes 2 the first level that pays.
        progression.LastClaimedLevel = Math.Max(1, progression.LastClaimedLevel);
        progression.UnlockedLocationLevel = Math.Max(1, progression.UnlockedLocationLevel);
        progression.LocationUnlockProgress = WithoutNulls(progression.LocationUnlockProgress);
        foreach (var entry in progression.LocationUnlockProgress)
        {
            entry.LocationLevel = Math.Max(1, entry.LocationLevel);
            entry.ExtractedHostageCount = Math.Max(0, entry.ExtractedHostageCount);
        }
    }

    private static void EnsureAbilityUpgradeEntry(List<PlayerAbilityUpgradeEntry> entries, GadgetId ability)
    {
        // Only the first entry of an ability is raised, so a level of 0 becomes 1 and 3 stays 3.
        // Later duplicates stay in the list untouched.
        if (entries.Find(entry => entry.AbilityId == ability) is { } first)
            first.Level = Math.Max(1, first.Level);
        else
            entries.Add(new() { AbilityId = ability });
    }

    /// <summary>
    /// FindAll builds a new list, so callers must assign the result back; null gives an empty list.
    /// </summary>
    private static List<T> WithoutNulls<T>(List<T>? entries) where T : class =>
        entries?.FindAll(entry => entry is not null) ?? [];
}
