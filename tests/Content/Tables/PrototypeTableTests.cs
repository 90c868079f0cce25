/*
 * Checks the tables of prototype items, their legendary perks and the order in which they drop.
 * The three static tables at the top state which effects and which extra parameter each item or
 * perk may use, and the tests compare the configuration with them in both directions, so an
 * unknown entry fails as well as an unused one. An addition to the configuration therefore needs
 * its entry here too. The remaining tests cover merging, icons and the opening drops of each raid.
 */
using Content;
using Content.Screens.PrototypeItems;
using Game.Features.PrototypeItems.Application;
using Game.Features.PrototypeItems.Configs;
using Game.Logic.Configs;
using static Game.Features.PrototypeItems.Application.PrototypeItemCoreTypes;
using static Game.Features.PrototypeItems.Application.PrototypeItemEffectTypes;
using Sprite = Engine.Rendering.Sprite;

namespace Tests.Content.Tables;

/// <summary>Most mistakes in these tables are silent in play: an item that does nothing, or a drop that never comes.</summary>
public sealed class PrototypeTableTests : EngineTest
{
    /// <summary>
    /// Core and effect are matched as pairs: an effect listed under one core type is not accepted
    /// under another.
    /// </summary>
    private static readonly (string Core, string Effect)[] EffectsThatAreRead =
    [
        (ActiveUtility, UtilityDamage), (WeaponStat, CurrentWeaponDamagePercent), (WeaponStat, CriticalChancePercent),
        (WeaponStat, CriticalDamagePercent), (WeaponStat, MagazineSizeFlat), (PlayerStat, MovementSpeedPercent),
        (Healing, HealthPerFiveSeconds), (Reload, ReloadSpeedPercent),
    ];

    /// <summary>
    /// Maps each skill's item type to the secondary effect its rows must name; an empty string
    /// means that none is allowed.
    /// </summary>
    private static readonly Dictionary<string, string> SkillParameters =
        new() { ["Grenade"] = "", ["Emp"] = PushbackForce, ["Drone"] = DurationSeconds, ["Shotgun"] = ProjectileCount };

    /// <summary>
    /// The keys double as the full list of perks, so a new perk needs an entry here even when it
    /// takes no parameter.
    /// </summary>
    private static readonly Dictionary<string, string> ImbueParameters = new()
    {
        [SmgCriticalTail] = "",
        [SmgRadialFifthShot] = ShotInterval,
        [GrenadeDelayedPull] = RadiusMultiplier,
        [GrenadeCluster] = RadiusMultiplier,
        [EmpStun] = "",
        [EmpVulnerability] = "",
        [DronePermanentSlow] = "",
        [DroneChainProjectile] = SearchRadius,
        [ShotgunPushback] = "",
        [ShotgunPassthrough] = "",
    };

    private readonly GameConfigService config;

    public PrototypeTableTests() => config = TestConfig.Real();

    private IReadOnlyList<PrototypeItemConfig> Items => config.Database.PrototypeItemConfigTable.All;

    private IReadOnlyList<PrototypeLegendaryImbueConfig> Imbues => config.Database.PrototypeLegendaryImbueConfigTable.All;

    [Fact]
    public void Every_type_has_three_levels_that_fit_the_bag_pay_shards_and_are_worth_merging()
    {
        // Equal counts show that the mapper turned each row into a definition and left none out.
        PrototypeItemConfigMapper.CreateDefinitions(Items).Count().ShouldBe(Items.Count);
        Items.ShouldAllBe(item => item.Width <= 6 && item.Height <= 3);
        Items.ShouldAllBe(
            item => item.RewardItemId == 8001 && item.BaseRewardCount > 0 && item.CoinRewardMin <= item.CoinRewardMax);
        foreach (var type in Items.GroupBy(item => item.ItemType))
        {
            // The levels must already stand in this order within the table, which the pairing
            // below depends on.
            type.Select(item => item.Level).ShouldBe([1, 2, 3], customMessage: type.Key);
            // Zip pairs level 1 with 2 and 2 with 3. Each level must be worth more than two of the
            // one before: from 5 at level 1, level 2 needs more than 10.
            type.Zip(type.Skip(1)).ShouldAllBe(step => step.Second.ValueIncrease > 2 * step.First.ValueIncrease);
        }
    }

    [Fact]
    public void The_items_use_every_effect_that_is_read_and_no_other()
    {
        Items.Select(item => (item.CoreType, item.EffectType)).Distinct().ShouldBe(EffectsThatAreRead, ignoreOrder: true);
        Items.Where(item => item.CoreType == ActiveUtility).Select(item => item.ItemType).Distinct()
            .ShouldBe(SkillParameters.Keys, ignoreOrder: true);
        // Item types that are not skills fall back to the empty string, so a secondary effect on
        // them fails.
        Items.ShouldAllBe(item => item.SecondaryEffectType == SkillParameters.GetValueOrDefault(item.ItemType, ""));
    }

    [Fact]
    public void Every_type_offers_two_different_perks_and_the_skills_and_the_barrel_cover_all_ten()
    {
        // The indexer throws for a perk that is not listed, so an unknown effect fails here as
        // well.
        Imbues.ShouldAllBe(imbue => imbue.SecondaryEffectType == ImbueParameters[imbue.EffectType]);
        Imbues.Select(imbue => imbue.ItemType).Except(Items.Select(item => item.ItemType)).ShouldBeEmpty();
        foreach (var type in Items.Select(item => item.ItemType))
            PerksOf(type).Distinct().Count().ShouldBe(LegendaryImbueScreen.OptionCount, type);

        // Two perks from each of the four skills and the barrel make ten. As the comparison counts
        // repeats, no perk may be shared between these five types.
        SkillParameters.Keys.Append("SmgBarrel").SelectMany(PerksOf).ShouldBe(ImbueParameters.Keys, ignoreOrder: true);

        IEnumerable<string> PerksOf(string type) => config.GetPrototypeLegendaryImbueConfigs(type).Select(row => row.EffectType);
    }

    [Fact]
    public void Every_icon_exists_with_its_large_twin()
    {
        GameContent.Install(Loop);

        var paths = Items.Select(item => item.IconPath).Concat(Imbues.Select(imbue => imbue.IconPath));

        // Each path is tried as it stands and with the suffix, and a failure lists just the paths
        // that did not load.
        paths.SelectMany(path => new[] { path, path + "_512" }).Where(path => Loop.Resources.Load<Sprite>(path) is null)
            .ShouldBeEmpty();
    }

    [Fact]
    public void Every_raid_opens_with_a_skill_that_reaches_level_three_within_ten_drops()
    {
        // The easy difficulty is added for every location, so one without a difficulty row of its
        // own is still checked.
        var raids = config.Database.LocationDifficultyConfigTable.All.Select(step => (step.LocationLevel, step.DifficultyKey))
            .Concat(config.Database.LevelUnlockConfigTable.All.Select(location => (location.LocationLevel, "easy")));
        foreach (var (location, difficulty) in raids)
        {
            var tokens = config.GetLocationPrototypeDropSequenceConfigs(location, difficulty)
                .Select(row => row.DropToken).ToList();
            // Only level 1 items drop, and only where they are unlocked; a token for an item of a
            // later location would bring nothing.
            var droppable = Items.Where(item => item.Level == 1 && item.LocationUnlocked <= location)
                .Select(item => item.DropToken);
            var raid = $"location {location}, {difficulty}";

            tokens.Except(droppable).Except(["Item1", "Item2", "Item3"]).ShouldBeEmpty(raid);
            // An empty sequence gives null, which is no skill, so it fails here before tokens[0]
            // could throw.
            SkillParameters.Keys.ShouldContain(tokens.FirstOrDefault(), raid);
            // Merging in pairs takes four of level 1: they make two of level 2, and those make one
            // of level 3. The first drop counts, so three more must follow within the next nine.
            tokens.Take(10).Count(token => token == tokens[0]).ShouldBeGreaterThanOrEqualTo(4, raid);
        }
    }
}
