/*
 * Checks ability upgrades through the real services that the base class starts: buying a level
 * with shards, the card and detail snapshots, and the conversion of generic shards into
 * specialized ones. A test hands its config rows to StartUpgrades, sets up the inventory or
 * current levels, calls one service and compares the result. The helper Level supplies rows with a
 * regular damage curve, so expected numbers can be worked out by hand. StartUpgrades has to run
 * first, because the service properties resolve from what it sets up.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.Items.Configs;
using Game.Features.Perks.Configs;
using Game.Features.PrototypeItems.Configs;
using Game.Features.Skills.Configs;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using static Game.Logic.Gadgets.Services.GadgetId;
using Reason = Game.Features.AbilityUpgrades.Application.AbilityUpgradePurchaseFailureReason;

namespace Tests.Game.Features.AbilityUpgrades;

public sealed class AbilityUpgradeTests : UpgradesTest
{
    private static readonly ItemConfig[] Shards =
        [.. AbilityUpgradeConstants.SpecializedShardItemIds.Select(id => new ItemConfig { Id = id, MaxStackSize = 999 })];

    private AbilityUpgradeService Upgrades => Get<AbilityUpgradeService>();

    private AbilityUpgradeStatCalculator Calculator => Get<AbilityUpgradeStatCalculator>();

    private AbilityShardConversionService Conversion => Get<AbilityShardConversionService>();

    [Fact]
    public void An_upgrade_spends_shards_raises_the_damage_saves_and_is_reported()
    {
        // Level gives Emp 10, 15 and 20 base damage, so the step from 1 to 2 yields a multiplier
        // of 15 / 10 = 1.5. Drone has no row and therefore keeps multiplier 1 and the fallback
        // damage of 99.
        StartUpgrades(Shards, Level(Emp, 1), Level(Emp, 2), Level(Emp, 3), Perk(7, level: 2), Perk(8, level: 3));
        Inventory.TryAddItem(ContainerId.Main, 8004, 13);

        Upgrades.Upgrade(Emp).PurchasedConfig.ShouldBe(Level(Emp, 2));

        Saved.Abilities.AbilityUpgrades.Single(entry => entry.AbilityId == Emp).Level.ShouldBe(2);
        (Calculator.GetDamageMultiplier(Emp), Calculator.GetEffectiveDamage(Emp, 99)).ShouldBe((1.5f, 15));
        (Calculator.GetDamageMultiplier(Drone), Calculator.GetEffectiveDamage(Drone, 99)).ShouldBe((1, 99));
        LastAnalyticsEvent.ShouldContain(
            "\"max_level\":3,\"cost_item_id\":8004,\"cost_item_count\":10,\"shard_balance_after\":3");
        // Perk 8 needs level 3, so reaching level 2 reports perk 7 alone.
        LastAnalyticsEvent.ShouldContain("\"unlocked_perk_ids\":[7]");
    }

    [Theory]
    [InlineData(1, Reason.InsufficientShards)]
    [InlineData(2, Reason.SpendFailed)]
    [InlineData(3, Reason.LocationLocked)]
    [InlineData(4, Reason.AlreadyMaxLevel)]
    [InlineData(5, Reason.ConfigMissing)]
    public void A_refused_upgrade_changes_nothing(int level, Reason reason)
    {
        // Each start level meets a different obstacle. From 1 the next level costs 10 against 9
        // shards, from 2 it costs 0, which counts as a failed spend, and from 3 it is affordable
        // at 1 but needs location 2. Level 4 has no successor, and level 5 has no row of its own.
        StartUpgrades(Shards, Level(Emp, 1), Level(Emp, 2), Level(Emp, 3, cost: 0), Level(Emp, 4, cost: 1, location: 2));
        Inventory.TryAddItem(ContainerId.Main, 8004, 9);
        Calculator.SetCurrentLevel(Emp, level);

        Upgrades.Upgrade(Emp).ShouldBe(AbilityUpgradePurchaseResult.Failed(reason));

        (Calculator.GetCurrentLevel(Emp), Upgrades.GetShardBalance(8004)).ShouldBe((level, 9));
    }

    [Fact]
    public void Cards_come_in_the_default_order_named_by_gadget_then_skill_then_kind()
    {
        // The rows are deliberately not in card order. Emp has two gadgets and a skill, and the
        // gadget of rarity 1 names it; Shotgun has only a skill, and Dash falls back to its kind.
        // Smg lacks a first level and so appears in neither list.
        StartUpgrades(
            Level(Dash, 1), Level(Emp, 1), Level(Emp, 2), Level(Shotgun, 1), Level(Drone, 1, location: 2), Level(Smg, 2),
            new GadgetConfigData { Id = 1, Type = Emp, Rarity = 3, DisplayName = "Rare pulse" },
            new GadgetConfigData { Id = 2, Type = Emp, Rarity = 1, DisplayName = "Pulse" },
            new SkillConfig { Id = 1, GadgetId = Emp, DisplayName = "Zap" },
            new SkillConfig { Id = 2, GadgetId = Shotgun, DisplayName = "Boom" });

        // A card without a next level costs 0, while Emp shows the 10 shards of level 2.
        Upgrades.GetAvailableCardSnapshots().Select(card => (card.DisplayName, card.ShardCost, card.MaxLevel))
            .ShouldBe([("Boom", 0, 1), ("Pulse", 10, 2), ("Dash", 0, 1)]);
        Upgrades.GetUnavailableCardSnapshots().ShouldHaveSingleItem().AbilityId.ShouldBe(Drone);
    }

    [Fact]
    public void Details_show_the_next_damage_only_when_it_can_be_bought_and_two_imbues_at_most()
    {
        var imbues = "ABC".Select(
            name => new PrototypeLegendaryImbueConfig { Id = name, ItemType = "Emp", DisplayName = $"{name}" });
        StartUpgrades(Shards, Level(Emp, 1), Level(Emp, 2), imbues);
        // No shards are held yet, so the next damage stays hidden until the 10 below are added.
        Upgrades.GetDetailSnapshot(Emp)!.Value.Stats[0].HasNextValue.ShouldBeFalse();
        Inventory.TryAddItem(ContainerId.Main, 8004, 10);

        var detail = Upgrades.GetDetailSnapshot(Emp)!.Value;

        // Damage goes from 10 to 15. Imbue C is dropped, and the third row is nameless, unowned
        // and shows level 6.
        detail.Stats.ShouldBe([new("Damage", 10, 15, true), new("Radius", 0, 0, false), new("Cooldown", 0, 0, false)]);
        detail.Levels.Select(row => (row.DisplayName, row.DisplayLevel, row.IsOwned))
            .ShouldBe([("A", 1, true), ("B", 1, true), ("", 6, false)]);
        Upgrades.GetDetailSnapshot(Drone).ShouldBeNull();
    }

    /// <summary>
    /// In the first case Grenade holds 8 of 10 shards: 2 close that gap, and the other 11 split 4,
    /// 4 and 3, giving it 6. With 12 held it is ready already, so nothing is concentrated on one
    /// ability. A single shard cannot close the gap of 2 but covers the price of 1 for the third
    /// Smg level. A negative quantity yields nothing, and shards that are already specialized pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(8, 8001, 13, "8002x4 8003x6 8004x3")]
    [InlineData(12, 8001, 13, "8002x4 8003x5 8004x4")]
    [InlineData(0, 8001, 10, "8003x10")]
    [InlineData(0, 8001, 6, "8002x2 8008x2 8003x1 8004x1")]
    [InlineData(8, 8001, 1, "8002x1")]
    [InlineData(8, 8001, -3, "")]
    [InlineData(8, 8004, 7, "8004x7")]
    public void Shards_first_make_the_least_advanced_ability_ready(int grenadeShards, int itemId, int quantity, string expected)
    {
        StartUpgrades(
            Shards, Level(Smg, 1), Level(Smg, 2), Level(Smg, 3, cost: 1), Level(Grenade, 1), Level(Grenade, 2),
            Level(Emp, 1), Level(Emp, 2),
            Level(Shotgun, 1), Level(Shotgun, 2, location: 2), Level(Drone, 1, location: 2), Level(Dash, 1), Level(Dash, 2));
        // Smg is moved ahead to level 2, leaving Grenade and Emp among the least advanced at level
        // 1.
        Calculator.SetCurrentLevel(Smg, 2);
        Inventory.TryAddItem(ContainerId.Main, 8003, grenadeShards);

        var rewards = Conversion.ConvertRewardForUpgradeReadiness(itemId, quantity);

        string.Join(' ', rewards.Select(reward => $"{reward.ItemId}x{reward.Quantity}")).ShouldBe(expected);
    }

    [Fact]
    public void Shards_stay_generic_until_an_ability_is_unlocked_and_a_random_conversion_loses_none()
    {
        // Both abilities need location 2, so there is no candidate until the progression is raised
        // below.
        StartUpgrades(Level(Drone, 1, location: 2), Level(Smg, 1, location: 2));
        Conversion.ConvertRewardForUpgradeReadiness(8001, 5).ShouldBe([new(8001, 5)]);
        Data.Progression.UnlockedLocationLevel = 2;

        var rewards = Conversion.ConvertReward(8001, 50);

        // The split itself is random, so only the two item ids, their order and the total are
        // pinned.
        rewards.Select(reward => reward.ItemId).ShouldBe([8002, 8007]);
        rewards.Sum(reward => reward.Quantity).ShouldBe(50);
    }

    /// <summary>
    /// Ids stay unique while levels are below 100. An ability without a shard entry gets the
    /// default cost item id.
    /// </summary>
    private static AbilityUpgradeConfig Level(GadgetId ability, int level, int cost = 10, int location = 1) => new()
    {
        Id = (int)ability * 100 + level,
        AbilityId = ability,
        Level = level,
        BaseDamage = 5 + 5 * level,
        CostItemId = AbilityUpgradeConstants.AbilityShardCosts.GetValueOrDefault(ability),
        CostItemCount = cost,
        LocationUnlockLevel = location,
    };

    private static PerkConfig Perk(int id, int level) =>
        new() { Id = id, RequiredAbilityGadgetId = Emp, RequiredAbilityUpgradeLevel = level };
}
