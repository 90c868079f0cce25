/*
 * Joins the upgrade entries saved for the player with the card config table. The data is read
 * afresh on each call, so results follow a newly loaded player or database. Entries hold only ids
 * and kinds, and an entry whose id has no config row is left out. Stat totals are built by folding
 * both stat lines of each owned card into CharacterUpgradeStats, while the snapshots pair each
 * displayed kind with its owned card or null.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Features.CharacterUpgrades.Configs;
using Game.Features.Gathering.Data;
using Game.Logic.Configs;

namespace Game.Features.CharacterUpgrades.Application;

/// <summary>Which cards the player owns and what they add up to.</summary>
public sealed class CharacterUpgradeStatCalculator(GameConfigService gameConfigService, PlayerDataStore playerDataStore)
{
    /// <summary>
    /// Shared by all instances as the answer for a missing player, so callers must only read the
    /// list from Entries.
    /// </summary>
    private static readonly List<PlayerCharacterUpgradeEntry> NoEntries = [];

    private CharacterUpgradeConfigTable Cards => gameConfigService.Database.CharacterUpgradeConfigTable;

    private List<PlayerCharacterUpgradeEntry> Entries => playerDataStore.PlayerData?.CharacterUpgrades.Upgrades ?? NoEntries;

    /// <summary>The card's stat lines that change something: none, one or two.</summary>
    public static IReadOnlyList<CharacterUpgradeStatDelta> GetDeltas(CharacterUpgradeConfig config)
    {
        List<CharacterUpgradeStatDelta> lines =
        [
            new(config.StatType1, config.ValuePercent1),
            new(config.StatType2.GetValueOrDefault(), config.ValuePercent2.GetValueOrDefault()),
        ];
        // An absent second stat has become None and 0 above, so it drops out here: MaxHp 10 with
        // no second stat gives one line.
        return lines.FindAll(line => line is { StatType: not CharacterUpgradeStatType.None, ValuePercent: not 0 });
    }

    public bool TryGetConfig(int configId, [NotNullWhen(true)] out CharacterUpgradeConfig? config) =>
        Cards.TryFind(configId, out config);

    public bool TryGetOwnedConfig(CharacterUpgradeType upgradeType, [NotNullWhen(true)] out CharacterUpgradeConfig? config)
    {
        config = FindOwned(upgradeType);
        return config is not null;
    }

    public IReadOnlyList<CharacterUpgradeConfig> GetOwnedConfigs() =>
        [.. Entries.Select(entry => Cards.Find(entry.UpgradeConfigId)).OfType<CharacterUpgradeConfig>()];

    public bool HasConfigForUpgradeType(CharacterUpgradeType upgradeType) => Cards.FindByUpgradeType(upgradeType).Any(GivesSlot);

    public IReadOnlyList<CharacterUpgradeCardSnapshot> GetCardSnapshots()
    {
        // Fixed kinds come first in enum order, then Union appends the other kinds in table order
        // and removes repeats. Three levels of VitalPulse therefore make one slot, and a
        // non-legendary BountyHunter card lands after RapidFire.
        var fixedKinds = Enum.GetValues<CharacterUpgradeType>()
            .Where(kind => kind is >= CharacterUpgradeType.VitalPulse and <= CharacterUpgradeType.RapidFire)
            .Where(HasConfigForUpgradeType);
        var kindsInTableOrder = Cards.All.Where(GivesSlot).Select(card => card.UpgradeType);
        return [.. fixedKinds.Union(kindsInTableOrder).Select(kind => new CharacterUpgradeCardSnapshot(kind, FindOwned(kind)))];
    }

    // Asked on every forced critical hit, so it allocates nothing.
    public CharacterUpgradeStats GetStats()
    {
        var stats = CharacterUpgradeStats.Empty;
        foreach (var entry in Entries)
        {
            if (!TryGetConfig(entry.UpgradeConfigId, out var card))
                continue;

            // Plus returns a new value, so the result must be assigned. A missing second stat
            // arrives as None and changes nothing.
            stats = stats.Plus(card.StatType1, card.ValuePercent1)
                .Plus(card.StatType2.GetValueOrDefault(), card.ValuePercent2.GetValueOrDefault());
        }

        return stats;
    }

    private static bool GivesSlot(CharacterUpgradeConfig card) => card.Rarity != DropRarity.Legendary;

    /// <summary>
    /// Null means either that the kind is not owned or that its saved id has no config row; the
    /// first matching entry decides.
    /// </summary>
    private CharacterUpgradeConfig? FindOwned(CharacterUpgradeType upgradeType) =>
        Entries.Find(entry => entry.UpgradeType == upgradeType) is { } owned ? Cards.Find(owned.UpgradeConfigId) : null;
}
