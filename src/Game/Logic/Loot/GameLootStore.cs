/*
 * Takes the level's chests from their roll to their opened loot. Chests register as they start,
 * and on the first frame tick after PostStart SetUpLevel decides which stay and gives them
 * entries. A ChestInteraction starts the opening timer, or reports the chest at once if it is
 * already open. OpenLoot and CloseLoot then pass the contents through LootReveal to the loot
 * inventory and back. The entry holds a chest's state between these steps.
 */
using ActionKit.Inventories;
using Core.Diagnostics;
using Game.GameInventory;
using Game.Items;
using Game.Logic.Interactions;
using Game.Logic.Loot.Signals;

namespace Game.Logic.Loot;

/// <summary>Rolls the level's chests, times their opening, and shows the open one in the loot inventory.</summary>
public sealed class GameLootStore : IPostStartable, IDisposable
{
    private const double TickSeconds = 0.05;
    private const int MinAmmo = 30;
    private const int MaxAmmo = 59;

    private readonly List<ChestComponent> chests = [];
    private readonly CompositeDisposable subscriptions = [];
    private readonly WeaponConfig weaponConfig;
    private readonly IPublisher<ChestOpened> chestOpened;
    private readonly ILogger<GameLootStore> logger;
    private readonly LootReveal reveal;

    public GameLootStore(
        WeaponConfig weaponConfig,
        ISubscriber<ChestInteraction> chestInteraction,
        IPublisher<ChestOpened> chestOpened,
        IPublisher<LootDiscoveringSignal> lootDiscovering,
        IPublisher<LootDiscoveredSignal> lootDiscovered,
        ILogger<GameLootStore> logger)
    {
        (this.weaponConfig, this.chestOpened, this.logger) = (weaponConfig, chestOpened, logger);
        reveal = new LootReveal(lootDiscovering, lootDiscovered, logger).AddTo(subscriptions);
        chestInteraction.Subscribe(interaction => OnInteractWithChest(interaction.Loot)).AddTo(subscriptions);
    }

    public IReadOnlyList<ChestComponent> Chests => chests;

    /// <summary>The last one the player interacted with.</summary>
    public ChestLootEntry? CurrentChest { get; private set; }

    /// <summary>
    /// Looked up at each use, so each caller has to deal with a missing inventory.
    /// </summary>
    private static Inventory? LootInventory => Inventory.Find(InventoryNames.Loot);

    public void RegisterChest(ChestComponent chest) => chests.Add(chest);

    /// <summary>
    /// Sets the chest up right away, because SetUpLevel runs once and passes over chests marked
    /// SpawnDuringRuntime.
    /// </summary>
    public void RegisterAndSetupChest(ChestComponent chest)
    {
        RegisterChest(chest);
        SetUp(chest);
    }

    // A scope starts ahead of its scene's components, and chests register only as they start.
    public void PostStart() => Ticks.EveryFrame.Take(1).Subscribe(_ => SetUpLevel()).AddTo(subscriptions);

    /// <summary>None for a chest that turns out inert.</summary>
    public ChestLootEntry? CreateChestEntry(ChestDefinition definition)
    {
        var type = definition.Probabilities.GetChestRuntimeType();
        // Without a loot inventory no chest gets an entry, since the number of its slots is needed
        // below.
        if (type == ChestRuntimeType.NonInteractive
            || !logger.OncePer(this).IsAssigned(LootInventory, "roll chests", "the loot inventory"))
        {
            return null;
        }

        // Loot is the fixed list to reveal, and Items is what lies in the slots. Items starts
        // empty because nothing has been revealed yet.
        return new ChestLootEntry
        {
            Name = definition.Name,
            Loot = type == ChestRuntimeType.Interactive ? RollLoot(definition) : [],
            Items = new InventoryItem?[LootInventory.Content.Count],
            TimeSecondsToOpen = definition.TimeSecondsToOpen,
        };
    }

    public void OnInteractWithChest(ChestLootEntry? chest)
    {
        CurrentChest = chest;
        // FirstTime is false here, so that quests do not count the same chest twice.
        if (chest is { IsOpened.Value: true })
            chestOpened.Publish(new ChestOpened(chest, FirstTime: false));
        else if (chest is not null)
            StartOpening(chest);
    }

    public void OpenLoot(ChestLootEntry? chest)
    {
        if (chest is not null && LootInventory is { } inventory)
            reveal.Open(chest, inventory);
    }

    /// <summary>What is left goes back into the chest it came from, even if the player has turned to another since.</summary>
    public void CloseLoot() => reveal.Close();

    public void Dispose() => subscriptions.Dispose();

    private void SetUpLevel()
    {
        // A chest without a definition does not match the pattern and lands among the unlimited
        // ones, where SetUp makes it disappear.
        var byLimit = chests.Where(chest => !chest.SpawnDuringRuntime)
            .ToLookup(chest => chest.ChestDefinition is { LimitChest: true });
        // ChestDefinition has no equality of its own, so chests share a limit only if they refer
        // to the same instance.
        foreach (var group in byLimit[true].GroupBy(chest => chest.ChestDefinition!))
            SetUpLimited(group.Key, [.. group]);
        foreach (var chest in byLimit[false])
            SetUp(chest);

        // Leaves out the chests that had no definition, but includes those that were rolled inert.
        var count = byLimit[false].Count(chest => chest.ChestDefinition is not null);
        logger.ZLogInformation($"Generated {count:@countUngrouped} ungrouped chests");
    }

    private void SetUpLimited(ChestDefinition definition, List<ChestComponent> group)
    {
        // The shuffle makes it random which chests stay. With a limit of 2, a group of 5 keeps two
        // and loses three. The clamp keeps the ranges valid if the limit is negative or larger
        // than the group.
        group.Shuffle();
        var kept = Math.Clamp(definition.LimitChestCount, 0, group.Count);
        group[..kept].ForEach(SetUp);
        group[kept..].ForEach(chest => chest.SetupChest(null, disappear: true));
        logger.ZLogInformation($"Generated {kept:@countGenerated} of {group.Count:@countTotal} chests for {definition.Name}");
    }

    /// <summary>
    /// A chest that is rolled inert stays visible, while one without a definition disappears.
    /// </summary>
    private void SetUp(ChestComponent chest)
    {
        if (logger.IsPresent(chest.ChestDefinition, $"Chest definition is null for {chest.Object.Name}"))
            chest.SetupChest(CreateChestEntry(chest.ChestDefinition));
        else
            chest.SetupChest(null, disappear: true);
    }

    private InventoryItem[] RollLoot(ChestDefinition definition)
    {
        List<InventoryItem> loot = [];
        // SlotCount limits the draws, not the items: 3 draws can give 6 stacks if each one is a
        // weapon with ammo. Drawing ends early if there is no table or a draw yields nothing.
        for (var draw = 0; draw < definition.SlotCount && definition.Loot?.LootTable.Draw() is { } drawn; draw++)
        {
            // The copy leaves the table's own item unchanged.
            loot.Add(drawn.Loot with { Quantity = drawn.Count });
            // Ammo comes as a stack of 30 to 59. The + 1 is needed because Next leaves out its
            // upper bound.
            if (drawn.Loot is WeaponItem weapon && weaponConfig.GetAmmoForWeapon(weapon) is { } ammo)
                loot.Add(ammo with { Quantity = Randoms.Gameplay.Next(MinAmmo, MaxAmmo + 1) });
        }

        // Loot is revealed in list order, so without this the ammo would always follow its weapon.
        loot.Shuffle();
        return [.. loot];
    }

    private void StartOpening(ChestLootEntry chest)
    {
        // If this were still false, the timer would end at its first tick.
        chest.PlayerNearby = true;
        // One timer per chest: interacting again starts the opening over instead of running two at
        // once.
        chest.Opening?.Dispose();
        chest.OpeningProgress.Value = 0;
        // With 3 seconds to open, tick 30 gives 0.05 * 30 / 3 = 0.5 and tick 60 gives 1. A time of
        // zero or less opens the chest at the first tick.
        chest.Opening = Ticks.Every((float)TickSeconds)
            .TakeWhile(_ => chest.PlayerNearby && !chest.IsOpened.Value)
            .Select((_, tick) => chest.TimeSecondsToOpen > 0 ? TickSeconds * tick / chest.TimeSecondsToOpen : 1)
            .Subscribe(progress => AdvanceOpening(chest, progress))
            .AddTo(subscriptions);
    }

    private void AdvanceOpening(ChestLootEntry chest, double progress)
    {
        if (progress >= 1)
        {
            // Set before publishing, so that subscribers find the chest open. It also makes the
            // timer end at its next tick.
            chest.IsOpened.Value = true;
            chestOpened.Publish(new ChestOpened(chest, FirstTime: true));
            logger.ZLogInformation($"Opened chest {chest.Name}. It has {chest.Loot.Count} items.");
        }

        chest.OpeningProgress.Value = progress;
    }
}
