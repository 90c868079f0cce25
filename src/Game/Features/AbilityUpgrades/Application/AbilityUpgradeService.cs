/*
 * Checks and carries out ability upgrades, and builds the snapshots that describe them. Upgrade
 * relies on CanPurchase, then takes the shards, raises the level, saves and reports to analytics,
 * in that order. The snapshot methods share the same check and read the calculator, inventory and
 * configs afresh on each call, so a snapshot taken before an upgrade is out of date after it.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Data.Player.Services;
using Game.Features.AbilityUpgrades.Configs;
using Game.Loaders.Analytics;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using FailureReason = Game.Features.AbilityUpgrades.Application.AbilityUpgradePurchaseFailureReason;

namespace Game.Features.AbilityUpgrades.Application;

/// <summary>Sells ability levels for shards, and describes the abilities to the lobby.</summary>
public sealed class AbilityUpgradeService(
    AbilityUpgradeStatCalculator calculator,
    IInventoryReadModel inventory,
    IInventoryWriteModel inventoryWriter,
    PlayerDataService playerDataService,
    GameConfigService gameConfigService,
    AnalyticsService analyticsService)
{
    private const int LegendaryImbueDisplayLevel = 1;
    private const int LockedPreviewDisplayLevel = 6;
    private const int MaxLegendaryImbuePreviewRows = 2;

    /// <summary>
    /// One shared row closes each preview. Its texts and perk list are empty and not null, so a
    /// reader needs no special case for them.
    /// </summary>
    private static readonly AbilityUpgradeLevelSnapshot LockedPlaceholder = new()
    {
        PreviewKind = AbilityUpgradeLevelPreviewKind.LockedPlaceholder,
        DisplayLevel = LockedPreviewDisplayLevel,
        DisplayName = "",
        Description = "",
        UnlockedPerks = [],
    };

    /// <summary>Hands out the next level's row whenever there is one, even when it cannot be bought.</summary>
    public bool CanPurchase(
        GadgetId ability, [NotNullWhen(true)] out AbilityUpgradeConfig? next, out AbilityUpgradePurchaseResult result)
    {
        // The order of the checks decides which reason is reported. With no next row, having a
        // current one means the ability is at its top; having neither means that its config is
        // missing.
        var hasCurrent = calculator.TryGetCurrentConfig(ability, out _);
        if (!calculator.TryGetNextConfig(ability, out next))
            result = Failed(hasCurrent ? FailureReason.AlreadyMaxLevel : FailureReason.ConfigMissing);
        else if (!calculator.IsLocationUnlocked(next))
            result = Failed(FailureReason.LocationLocked);
        else if (GetShardBalance(next.CostItemId) < next.CostItemCount)
            result = Failed(FailureReason.InsufficientShards);
        else
            result = AbilityUpgradePurchaseResult.Succeeded(next);
        return result.Success;
    }

    public AbilityUpgradePurchaseResult Upgrade(GadgetId ability)
    {
        if (!CanPurchase(ability, out var next, out var result))
            return result;
        // Shards go first, so a refused removal leaves the level as it was.
        if (!inventoryWriter.TryRemoveItem(ContainerId.Main, next.CostItemId, next.CostItemCount))
            return Failed(FailureReason.SpendFailed);

        calculator.SetCurrentLevel(ability, next.Level);
        // SaveLocal logs a failed write and does not throw, so the upgrade then still stands in
        // memory and is reported as a success.
        playerDataService.SaveLocal();
        // The balance is read after the removal: with 12 shards and a cost of 10, 2 is logged.
        analyticsService.LogSkillUpgraded(
            ability, next, calculator.GetMaxLevel(ability), GetShardBalance(next.CostItemId),
            GetUnlockedPerkIds(ability, next.Level));
        return result;
    }

    /// <summary>
    /// An id of 0 or below counts as no item and gives 0 without asking the inventory. A level that
    /// costs 0 shards still passes the balance check.
    /// </summary>
    public int GetShardBalance(int itemId) => itemId > 0 ? inventory.GetItemCount(ContainerId.Main, itemId) : 0;

    public int[] GetUnlockedPerkIds(GadgetId ability, int level) =>
        [.. calculator.GetPerksUnlockedAt(ability, level).Select(perk => perk.Id)];

    public IReadOnlyList<AbilityUpgradeCardSnapshot> GetAvailableCardSnapshots() => GetCardSnapshots(unlocked: true);

    public IReadOnlyList<AbilityUpgradeCardSnapshot> GetUnavailableCardSnapshots() => GetCardSnapshots(unlocked: false);

    /// <summary>
    /// BuildCardSnapshot gives null for an ability without a current config, and OfType drops those
    /// and unwraps the rest.
    /// </summary>
    public IReadOnlyList<AbilityUpgradeCardSnapshot> GetCardSnapshots(bool unlocked) =>
    [
        .. calculator.GetSupportedAbilities()
            .Select(BuildCardSnapshot)
            .OfType<AbilityUpgradeCardSnapshot>()
            .Where(card => card.IsUnlocked == unlocked),
    ];

    public AbilityUpgradeCardSnapshot? BuildCardSnapshot(GadgetId ability) =>
        calculator.TryGetCurrentConfig(ability, out var current) ? BuildCard(current) : null;

    public AbilityUpgradeDetailSnapshot? GetDetailSnapshot(GadgetId ability)
    {
        if (!calculator.TryGetCurrentConfig(ability, out var current))
            return null;

        // The next row comes back even when it cannot be bought, so the stats carry its values
        // while HasNextValue stays false. At the top level there is no row, and the next values
        // are 0.
        var canPurchase = CanPurchase(ability, out var next, out _);
        var display = AbilityDisplay.Of(ability);
        AbilityUpgradeStatSnapshot[] stats =
        [
            new("Damage", current.BaseDamage, next?.BaseDamage ?? 0, HasNextValue: canPurchase),
            new(display.RadiusLabel, current.Radius, next?.Radius ?? 0, HasNextValue: false),
            new(display.ReloadLabel, current.ReloadTime, next?.ReloadTime ?? 0, HasNextValue: false),
        ];
        return new AbilityUpgradeDetailSnapshot(BuildCard(current), current, next, stats, BuildLevelPreview(ability));
    }

    /// <summary>
    /// Gives at most two imbue rows and then the placeholder, which is there even when no imbue is
    /// found.
    /// </summary>
    public IReadOnlyList<AbilityUpgradeLevelSnapshot> BuildLevelPreview(GadgetId ability)
    {
        var imbues = gameConfigService.GetPrototypeLegendaryImbueConfigs(AbilityDisplay.Of(ability).ImbueItemType)
            .Take(MaxLegendaryImbuePreviewRows)
            .Select(imbue => new AbilityUpgradeLevelSnapshot
            {
                PreviewKind = AbilityUpgradeLevelPreviewKind.LegendaryImbue,
                DisplayLevel = LegendaryImbueDisplayLevel,
                IsOwned = true,
                DisplayName = imbue.DisplayName,
                Description = imbue.Description,
                Icon = imbue.SquareIcon,
                UnlockedPerks = [],
            });
        return [.. imbues, LockedPlaceholder];
    }

    private static AbilityUpgradePurchaseResult Failed(FailureReason reason) => AbilityUpgradePurchaseResult.Failed(reason);

    /// <summary>
    /// Treats an empty text like a missing one, which the ?? operator alone would not do.
    /// </summary>
    private static string? FirstText(string? preferred, string? fallback) =>
        new[] { preferred, fallback }.FirstOrDefault(text => !string.IsNullOrEmpty(text));

    private AbilityUpgradeCardSnapshot BuildCard(AbilityUpgradeConfig current)
    {
        var ability = current.AbilityId;
        // The results of these lookups are ignored on purpose: a missing row, gadget or skill
        // falls through to the next source below.
        calculator.TryGetNextConfig(ability, out var next);
        calculator.TryGetLowestRarityGadget(ability, out var gadget);
        gameConfigService.TryGetSkillConfig(ability, out var skill);
        // At the top level the current row supplies the shard, so the card still shows a balance,
        // with a cost of 0.
        var shardItemId = (next ?? current).CostItemId;
        gameConfigService.TryGetItemVisualData(shardItemId, out var shard);

        // IsUnlocked is judged by the current level's row and CanPurchase by the next one's, so an
        // unlocked card can still be refused with LocationLocked.
        return new AbilityUpgradeCardSnapshot(
            ability,
            DisplayName: FirstText(gadget?.DisplayName, skill?.DisplayName) ?? ability.ToString(),
            Description: FirstText(gadget?.Description, skill?.Description) ?? "",
            Icon: gadget?.Icon ?? skill?.Icon,
            AbilityDisplay.Of(ability).Rarity,
            CurrentLevel: current.Level,
            calculator.GetMaxLevel(ability),
            shardItemId,
            ShardCount: GetShardBalance(shardItemId),
            ShardCost: next?.CostItemCount ?? 0,
            ShardCostIcon: shard.Icon,
            IsUnlocked: calculator.IsLocationUnlocked(current),
            current.LocationUnlockLevel);
    }
}
