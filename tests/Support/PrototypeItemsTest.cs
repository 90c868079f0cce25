/*
 * Boots the game on a small set of config rows and raid services, so that derived tests can place,
 * merge and insure items on a live grid inventory. StartRaid has to run first: it builds the rows,
 * passes them to StartGame with the registrations from Register, and then sets up the runtime
 * containers. The properties and helpers fetch their services through Get and so depend on that
 * call. Put and MergeLegendary assert their own success, so a broken setup stops the test there
 * instead of surfacing later as a missing item.
 */
using Content;
using Engine.Composition;
using Game.DI.Bundles;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.Extraction.Application;
using Game.Features.Extraction.Services;
using Game.Features.Gathering;
using Game.Features.Items.Configs;
using Game.Features.LevelLoading;
using Game.Features.Perks.Services;
using Game.Features.PrototypeItems.Application;
using Game.Features.PrototypeItems.Configs;
using Game.Features.Skills.Configs;
using Game.Features.Skills.Services;
using Game.Features.UniquePerks.Services;
using Game.Features.World.Application;
using Game.Loaders.Analytics;
using Game.Logic.Gadgets.Services;
using Vorlo.Extraction.Core.UI.Audio;
using Vorlo.Extraction.GridInventorySystem;

namespace Tests.Support;

/// <summary>A raid's grid inventory with the services around it, over four item types of three levels each.</summary>
public abstract class PrototypeItemsTest : PlayerDataTest
{
    // The id of an item's next level is one higher.
    protected const int Grenade = 11;
    /// <summary>
    /// Levels takes three consecutive ids for a type, so this one covers 21 to 23. The first ids of
    /// two types must differ by at least three.
    /// </summary>
    protected const int Barrel = 21;
    protected const int Battery = 31;
    /// <summary>
    /// Its rows carry LocationUnlocked 3, while those of the other types carry 1.
    /// </summary>
    protected const int LateBoots = 41;

    protected static GridInventoryContainerId Equipped => GridInventoryContainerIds.Equipped;

    protected static GridInventoryContainerId Bag => GridInventoryContainerIds.Bag;

    protected GridInventoryModel Model => Get<GridInventoryModel>();

    protected PrototypeInventoryInteractionService Interaction => Get<PrototypeInventoryInteractionService>();

    protected PrototypeLegendaryImbueService Imbues => Get<PrototypeLegendaryImbueService>();

    /// <summary>
    /// Coins are counted in the inventory's coin container, not in the grid model.
    /// </summary>
    protected int Coins => Inventory.GetItemCount(RuntimeContainers.ContainerCoins, RuntimeContainers.ItemIdCoins);

    /// <summary>
    /// Flattens all containers that the model returns, so a count does not depend on which grid
    /// holds an item.
    /// </summary>
    protected IEnumerable<GridInventoryItemSnapshot> Items => Model.GetContainers().SelectMany(grid => grid.Items);

    /// <summary>
    /// Each word of drops becomes one row of the drop sequence, in order: "Grenade Barrel" gives Id
    /// 1 at index 0 and Id 2 at index 1. An empty string gives no drop rows.
    /// </summary>
    protected void StartRaid(string drops = "Grenade", int location = 1)
    {
        GameContent.Install(Loop);
        // Levels and the drop query each add a whole list as a single element, so whatever reads
        // these rows has to flatten them, as TestConfig.With does.
        object[] rows =
        [
            Levels(Grenade, "Grenade", "ActiveUtility", "UtilityDamage", width: 2, height: 1),
            Levels(Barrel, "Barrel", "WeaponStat", "CurrentWeaponDamagePercent", width: 1, height: 1),
            Levels(Battery, "Battery", "Reload", "ReloadSpeedPercent", width: 1, height: 2),
            Levels(LateBoots, "Boots", "PlayerStat", "MovementSpeedPercent", width: 2, height: 2, location: 3),
            new PrototypeLegendaryImbueConfig { Id = 1, ItemType = "Grenade", ImbueId = "Pull", DisplayName = "Pull" },
            new PrototypeLegendaryImbueConfig { Id = 2, ItemType = "Grenade", ImbueId = "Cluster", DisplayName = "Cluster" },
            new PrototypeLegendaryImbueConfig { Id = 3, ItemType = "Barrel", ImbueId = "Tail", DisplayName = "Tail" },
            new SkillConfig { Id = 1, GadgetId = GadgetId.Grenade, DisplayName = "Grenade" },
            new ItemConfig { Id = RuntimeContainers.ItemIdCoins, MaxStackSize = 9999 },
            new ItemConfig { Id = RuntimeContainers.ItemIdInsurance, MaxStackSize = 10 },
            new ItemConfig { Id = PrototypeItemConversionService.PrototypeRewardItemId, IconPath = "Icons/floating-crystal" },
            drops.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((token, index) =>
                new LocationPrototypeDropSequenceConfig
                {
                    Id = index + 1,
                    LocationLevel = location,
                    SequenceIndex = index,
                    DifficultyKey = "easy",
                    DropToken = token,
                }).ToList(),
        ];
        StartGame(rows, builder => Register(builder, location));

        // Only now, because loading the save replaces all containers.
        Get<RuntimeContainers>().Initialize();
    }

    /// <summary>
    /// A placement that yields no item leaves SourceAfter null and fails the test here. Without a
    /// grid the item goes to Equipped.
    /// </summary>
    protected GridInventoryItemInstanceId Put(int configId, int x, int y, GridInventoryContainerId? grid = null) =>
        Model.TryPlaceNewItem(configId, grid ?? Equipped, new(x, y)).SourceAfter.ShouldNotBeNull().InstanceId;

    /// <summary>Merges a new item up to level 3 in that row of the equipped grid.</summary>
    protected GridInventoryItemInstanceId MergeLegendary(int configId, int row)
    {
        // The id given is that of level 1, so for Grenade two items of id 12 are merged. They
        // start at columns 0 and 3, which keeps them apart for the widths used here, at most 2.
        var target = Put(configId + 1, 0, row);
        Model.TryMergeItems(target, Put(configId + 1, 3, row)).Succeeded.ShouldBeTrue();
        return target;
    }

    /// <summary>
    /// Goes through the inventory, not the grid, so StartRaid must have set up the containers
    /// before.
    /// </summary>
    protected void Insure() => Inventory.TryAddItem(
        RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance, RuntimeContainers.InsuranceGoalCount);

    /// <summary>
    /// Ids rise with the level: a firstId of 21 gives 21, 22 and 23, with a ValueIncrease of 10, 20
    /// and 30. Size and rewards stay the same at each level. The type doubles as the drop token,
    /// which is why the words passed to StartRaid are type names.
    /// </summary>
    private static List<PrototypeItemConfig> Levels(
        int firstId, string type, string coreType, string effect, int width, int height, int location = 1) =>
    [
        .. Enumerable.Range(1, 3).Select(level => new PrototypeItemConfig
        {
            Id = firstId + level - 1,
            ItemType = type,
            DisplayName = type,
            CoreType = coreType,
            Level = level,
            Width = width,
            Height = height,
            EffectType = effect,
            ValueIncrease = 10 * level,
            DropToken = type,
            LocationUnlocked = location,
            RewardItemId = PrototypeItemConversionService.PrototypeRewardItemId,
            BaseRewardCount = 2,
            CoinRewardMin = 5,
            CoinRewardMax = 10,
        }),
    ];

    private static void Register(ScopeBuilder builder, int location)
    {
        // The raid takes its location from this context, so it has to be the one that the drop
        // rows carry.
        builder.Instance(new LevelLoadContext(location, "", "Test", LevelLoadContext.NoHostageCap));
        builder.Singleton<PerkOfferProfileService>();
        builder.Singleton<AnalyticsService>();
        builder.Singleton<LocationUnlockService>();

        // Not started, so it stays at the easy step.
        builder.Scoped<LocationDifficultyRuntimeService>();
        builder.Scoped<RuntimeContainers>();
        RegisterSkills(builder);
        // The item services come from the game's own bundle, so a change to their registration
        // there reaches these tests too.
        PrototypeItemsBundle.Install(builder);
        builder.Scoped<ExtractionStateStore>();
        // Registered as an entry point, unlike the difficulty service above, which is meant to
        // stay unstarted.
        builder.Scoped<ExtractionObjectiveService>().AsEntryPoint();
    }

    // What the items' adapters act on. No player spawns, so no skill is ever cast.
    private static void RegisterSkills(ScopeBuilder builder)
    {
        builder.Instance<IUiSoundPlayer>(NullUiSoundPlayer.Instance);
        builder.Scoped<CharacterUpgradeStatCalculator>();
        builder.Scoped<AbilityUpgradeStatCalculator>();
        builder.Scoped<UniquePerkRuntimeStore>();
        builder.Scoped<UniquePerkEffectService>();
        builder.Scoped<PlayerSkillStore>();
        builder.Scoped<ShotgunSkillShooter>();
        builder.Scoped<BlastLauncher>();
        builder.Scoped<SkillCaster>();
        builder.Scoped<PlayerSkillService>();
    }
}
