/*
 * Opening the window tells the loot store to open the current chest before the view itself opens,
 * and closing it ends that first too. While it lives, search signals highlight the matching loot
 * slots. Taking all walks the chest slot by slot, moves each item to the first inventory that
 * accepts it, publishes each move, and raises an alert for each item that fits nowhere.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.UI;
using Game.GameInventory;
using Game.GameInventory.Signals;
using Game.Logic.Loot;
using Game.Logic.Loot.Signals;
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Game;

/// <summary>The contents of the chest that the player opened last.</summary>
public sealed class GameLootWindow : CanvasUIView
{
    [Inject] private IPublisher<AlertSignal> alertSignal = null!;
    [Inject] private GameLootStore gameLootStore = null!;
    [Inject] private IPublisher<InventoryItemMovedSignal> inventoryItemMoved = null!;
    [Inject] private InventoryStore inventoryStore = null!;
    [Inject] private ISubscriber<LootDiscoveringSignal> lootDiscovering = null!;
    [Inject] private ILogger<GameLootWindow> logger = null!;

    public required Button CloseButton { get; init; }

    public required Button TakeAllButton { get; init; }

    public required InventoryDisplay LootInventoryDisplay { get; init; }

    public override Task Open()
    {
        gameLootStore.OpenLoot(gameLootStore.CurrentChest);
        return base.Open();
    }

    public override Task Close()
    {
        gameLootStore.CloseLoot();
        return base.Close();
    }

    public void TakeAll()
    {
        var tookAny = false;
        // Without open loot the count is null and the comparison false, so nothing is taken. The
        // |= still calls TryTake after an earlier success, where a short-circuiting || would stop
        // at the first item.
        for (var index = 0; index < inventoryStore.Loot?.Content.Count; index++)
            tookAny |= TryTake(inventoryStore.Loot, index);
        // Played once for the whole sweep, however many items moved, and not when none did.
        if (tookAny)
            SoundPlayer.Play(UiSoundKeys.LootClaim);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
        TakeAllButton.Clicked.Subscribe(_ => TakeAll()).AddTo(this);
    }

    protected override void OnStart() => lootDiscovering.Subscribe(OnLootDiscovering).AddTo(this);

    /// <summary>
    /// A search index beyond the displayed slots is ignored.
    /// </summary>
    private void OnLootDiscovering(LootDiscoveringSignal search) =>
        LootInventoryDisplay.Slots.ElementAtOrDefault(search.Index)?.SetHighlight(search.State);

    /// <summary>
    /// False has two meanings: an empty slot, which passes silently, or an item that no target
    /// took, which is logged and raises the alert.
    /// </summary>
    private bool TryTake(Inventory loot, int index)
    {
        if (loot.ItemAt(index) is not { } item)
            return false;

        foreach (var target in TargetsFor(item))
        {
            if (target is not null && loot.MoveTo(target, index))
            {
                inventoryItemMoved.Publish(new(item, new SlotAddress(loot, index), new SlotAddress(target, 0)));
                return true;
            }
        }

        logger.ZLogInformation($"Unable to take item because inventories full");
        alertSignal.Publish(new AlertSignal("Not enough space in inventory!", IsError: true));
        return false;
    }

    /// <summary>
    /// Listed in order of preference, with the main inventory last. A slot inventory may be null
    /// and is then skipped: a weapon with Weapon1 full and Weapon2 null goes to Main.
    /// </summary>
    private Inventory?[] TargetsFor(InventoryItem item) => item switch
    {
        HealthBonusItem => [inventoryStore.Health, inventoryStore.Main],
        WeaponItem => [inventoryStore.Weapon1, inventoryStore.Weapon2, inventoryStore.Main],
        _ => [inventoryStore.Main],
    };
}
