/*
 * Turns a reward snapshot into a currency deposit or an inventory item and reports the outcome as
 * a DailyBonusGrantResult. Grant picks the path by reward type: both currencies go through
 * GrantCurrency, and weapon shards through GrantWeaponShards, which draws a random weapon and
 * prefers those whose next upgrade the shards would complete. Refusals come back as failed results
 * with a reason text.
 */
using Game.Commerce;
using Game.Commerce.Operations.Deposit;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.DailyBonus.Domain;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;

namespace Game.Features.DailyBonus.Infrastructure;

/// <summary>Hands out one card's reward, whole or not at all. Saving is left to the claim.</summary>
public sealed class DailyBonusRewardGrantService(
    CurrencyService currencyService,
    AbilityUpgradeStatCalculator upgrades,
    IInventoryModel inventory,
    ILogger<DailyBonusRewardGrantService> logger)
{
    private const int GenericShard = AbilityUpgradeConstants.SimpleAbilityShardItemId;

    /// <summary>
    /// The arms are tried in order, so the quantity is checked before the type: a PreviewGadget
    /// with quantity 0 fails for its quantity. A WeaponShards reward must name the generic shard
    /// item, because the real shard is chosen only when it is granted.
    /// </summary>
    public DailyBonusGrantResult Grant(DailyBonusRewardSnapshot reward) => reward.RewardType switch
    {
        _ when reward.Quantity <= 0 => DailyBonusGrantResult.Failed("Reward quantity must be positive."),
        DailyBonusRewardType.SoftCurrency => GrantCurrency(Currency.Soft(reward.Quantity)),
        DailyBonusRewardType.Hostage => GrantCurrency(Currency.Hostage(reward.Quantity)),
        DailyBonusRewardType.WeaponShards when reward.RewardReferenceId == GenericShard => GrantWeaponShards(reward.Quantity),
        DailyBonusRewardType.WeaponShards =>
            DailyBonusGrantResult.Failed($"Weapon shard reward must reference generic shard item {GenericShard}."),
        DailyBonusRewardType.PreviewGadget => DailyBonusGrantResult.Failed("Preview-only rewards cannot be granted."),
        _ => DailyBonusGrantResult.Failed("Unsupported Daily Bonus reward type."),
    };

    /// <summary>
    /// Any result but DepositSuccess counts as a refusal, and its type name becomes the reason.
    /// </summary>
    private DailyBonusGrantResult GrantCurrency(Currency currency) => currencyService.Deposit(currency) switch
    {
        DepositSuccess => DailyBonusGrantResult.Succeeded(grantedItemId: 0),
        var refusal => DailyBonusGrantResult.Failed(refusal.GetType().Name),
    };

    private DailyBonusGrantResult GrantWeaponShards(int quantity)
    {
        var candidates = BuildAvailableWeaponCandidates();
        // Weapons that this grant would bring to their next upgrade are drawn from first. With 7
        // shards held, 5 granted and a cost of 12, 7 + 5 >= 12 qualifies.
        var ready = candidates.FindAll(candidate => CompletesNextUpgrade(candidate, quantity));
        // With no weapon ready the draw falls back to all candidates, so it fails only when that
        // list is empty too.
        if (!(ready.Count > 0 ? ready : candidates).GetRandom(out var picked))
        {
            logger.ZLogError($"Unable to grant Daily Bonus weapon shards because no weapon tracks are available.");
            return DailyBonusGrantResult.Failed("No available weapon track.");
        }

        // The item added is the drawn weapon's own shard, and its id goes back to the caller,
        // since the generic id in the reward does not tell which weapon was picked.
        var added = inventory.TryAddItem(ContainerId.Main, picked.ShardItemId, quantity);
        if (added)
            return DailyBonusGrantResult.Succeeded(picked.ShardItemId);

        logger.ZLogError($"Unable to grant Daily Bonus weapon shards. {added:@add-result}");
        return DailyBonusGrantResult.Failed(added.ToString());
    }

    /// <summary>
    /// Keeps unlocked abilities that have a shard item and whose lowest-rarity gadget is a weapon.
    /// The ContainsKey filter has to stay ahead of the Select, which looks the same key up without
    /// a check.
    /// </summary>
    private List<WeaponShardCandidate> BuildAvailableWeaponCandidates() =>
    [
        .. upgrades.GetLocationUnlockedSupportedAbilities()
            .Where(AbilityUpgradeConstants.AbilityShardCosts.ContainsKey)
            .Where(ability => upgrades.TryGetLowestRarityGadget(ability, out var gadget) && gadget.IsWeapon)
            .Select(ability => new WeaponShardCandidate(ability, AbilityUpgradeConstants.AbilityShardCosts[ability])),
    ];

    /// <summary>
    /// False when there is no next upgrade, or it is locked, costs another item or costs nothing.
    /// The quantity is a long so that adding the held count is done in 64 bits and cannot overflow
    /// an int.
    /// </summary>
    private bool CompletesNextUpgrade(WeaponShardCandidate candidate, long quantity) =>
        upgrades.TryGetNextConfig(candidate.AbilityId, out var next)
        && upgrades.IsLocationUnlocked(next)
        && next.CostItemId == candidate.ShardItemId
        && next.CostItemCount > 0
        && inventory.GetItemCount(ContainerId.Main, candidate.ShardItemId) + quantity >= next.CostItemCount;

    private readonly record struct WeaponShardCandidate(GadgetId AbilityId, int ShardItemId);
}
