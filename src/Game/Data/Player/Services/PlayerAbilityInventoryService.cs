/*
 * Keeps the equipped abilities and weapon as item ids, written both to the save and to
 * PlayerAbilitySetup; the items themselves stay in their inventory slots. Loading a save restores
 * the loadout and drops abilities that no longer qualify. After that, the equip and unequip
 * methods check a request, write both places and publish the change. When an item leaves "Main", a
 * check one frame later clears the ability slots whose item is gone.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Data.Player.Entities;
using Game.Data.Player.Services.Signals;
using Game.Data.Signals;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using InventorySystem.Signals;

namespace Game.Data.Player.Services;

/// <summary>
/// Equips gadgets from "Main", keeping the save and the raid's setup in step. The next save of any kind stores it.
/// </summary>
public sealed class PlayerAbilityInventoryService(
    PlayerDataStore playerDataStore,
    PlayerAbilitySetup playerAbilitySetup,
    GameConfigService gameConfigService,
    IInventoryReadModel inventory,
    ISubscriber<PlayerDataLoadedSignal> playerDataLoaded,
    ISubscriber<InventorySlotChangedSignal> inventorySlotChanged,
    IPublisher<AbilityChangedSignal> abilityChanged,
    IPublisher<WeaponChangedSignal> weaponChanged) : IInitializable, IDisposable
{
    /// <summary>
    /// Slot 0 is reserved and is not in the save's list, so slot 1 is stored at index 0 and slot 2
    /// at index 1.
    /// </summary>
    private const int ReservedSlots = 1;
    private const int ReservedAbilityId = 1;
    private const int NoItem = PlayerAbilityData.NoItem;

    /// <summary>
    /// The range starts at 1 and has two entries: slots 1 and 2.
    /// </summary>
    private static readonly int[] AbilitySlots = [.. Enumerable.Range(ReservedSlots, PlayerAbilityData.EquippedSlotCount)];

    private readonly CancellationTokenSource inventoryCleanupCancellation = new();
    private readonly CompositeDisposable subscriptions = [];
    /// <summary>
    /// True while a cleanup waits for the next frame, so that many slot changes share one pass.
    /// </summary>
    private bool hasPendingInventoryCleanup;

    public enum AbilityEquipError
    {
        Success,
        FailureReservedSlots,
        FailureItemNotFound,
        FailureInvalidItem,
        FailureGadgetNotFoundByItemId,
        FailureGadgetTypeAlreadyEquipped,
    }

    public enum WeaponEquipError
    {
        Success,
        FailureItemNotWeapon,
        FailureItemNotFound,
        FailureInvalidItem,
    }

    private PlayerAbilityData Loadout => playerDataStore.Loaded.Abilities;

    public void Initialize()
    {
        playerDataLoaded.Subscribe(_ => ApplySavedLoadout()).AddTo(subscriptions);
        inventorySlotChanged.Subscribe(OnInventorySlotChanged).AddTo(subscriptions);
    }

    /// <summary>
    /// Cancelling first stops a cleanup that still waits for its frame from touching the loadout
    /// after disposal.
    /// </summary>
    public void Dispose()
    {
        inventoryCleanupCancellation.Cancel();
        subscriptions.Dispose();
    }

    /// <summary>
    /// The gadget is set only on Success, here and in the overload by item id.
    /// </summary>
    public AbilityEquipError CanEquipAbilityFromInventory(InventoryAddress address, int slot, out GadgetConfigData? gadget)
    {
        gadget = null;
        if (!AbilitySlots.Contains(slot))
            return AbilityEquipError.FailureReservedSlots;
        return ItemAt(address) is { } itemId
            ? CanEquipAbilityByItemId(itemId, slot, out gadget)
            : AbilityEquipError.FailureItemNotFound;
    }

    public AbilityEquipError CanEquipAbilityByItemId(int itemId, int slot, out GadgetConfigData? gadget)
    {
        gadget = null;
        if (!AbilitySlots.Contains(slot))
            return AbilityEquipError.FailureReservedSlots;
        if (FindGadget(itemId) is not { } candidate)
            return AbilityEquipError.FailureGadgetNotFoundByItemId;
        // Skips the target slot, so a gadget may replace another of its own type. An empty slot
        // holds -1, finds no gadget and so blocks nothing. The comparison reads the raid's setup,
        // not the save, and ApplySavedLoadout relies on that.
        if (AbilitySlots.Any(other => other != slot && FindGadget(playerAbilitySetup.Abilities[other])?.Type == candidate.Type))
            return AbilityEquipError.FailureGadgetTypeAlreadyEquipped;

        gadget = candidate;
        return AbilityEquipError.Success;
    }

    public bool EquipAbilityFromInventory(InventoryAddress address, int slot)
    {
        if (CanEquipAbilityFromInventory(address, slot, out var gadget) != AbilityEquipError.Success)
            return false;

        // Must come before SetAbility, which overwrites the id that this looks up.
        var oldAddress = FindInMain(EquippedItem(slot));
        SetAbility(slot, gadget!.Id);
        // The new address is the first copy in "Main", the one IsInventorySlotEquipped accepts,
        // which can differ from the address passed in.
        abilityChanged.Publish(new(slot, gadget, oldAddress, FindInMain(gadget.Id)));
        return true;
    }

    public bool UnequipAbilityFromInventory(InventoryAddress address)
    {
        if (address.ContainerId != ContainerId.Main || FindGadget(ItemAt(address)) is not { } gadget)
            return false;

        // Searches by id, so any copy of the equipped item will do. Index 1, for example, means
        // slot 2; -1 means that it is not equipped.
        var index = Array.IndexOf(Loadout.EquippedItemIds, gadget.Id);
        if (index < 0)
            return false;

        var slot = index + ReservedSlots;
        SetAbility(slot, NoItem);
        abilityChanged.Publish(new(slot, gadget, FindInMain(gadget.Id), NewAddress: null));
        return true;
    }

    public WeaponEquipError CanEquipWeaponByItemId(int itemId, out GadgetConfigData? gadget)
    {
        gadget = FindGadget(itemId);
        return gadget switch
        {
            null => WeaponEquipError.FailureInvalidItem,
            { IsWeapon: false } => WeaponEquipError.FailureItemNotWeapon,
            _ => WeaponEquipError.Success,
        };
    }

    public bool EquipWeaponFromInventory(InventoryAddress address)
    {
        if (ItemAt(address) is not { } itemId || CanEquipWeaponByItemId(itemId, out var gadget) != WeaponEquipError.Success)
            return false;

        // Read before the next line replaces the weapon's id in both the save and the setup.
        var oldAddress = FindInMain(Loadout.WeaponItemId);
        playerAbilitySetup.Weapon = Loadout.WeaponItemId = itemId;
        weaponChanged.Publish(new(gadget!, oldAddress, address));
        return true;
    }

    public bool GetConfigDataOfAbility(int slot, [NotNullWhen(true)] out GadgetConfigData? gadget)
    {
        gadget = FindGadget(EquippedItem(slot));
        return gadget is not null;
    }

    public bool GetEquippedWeaponConfigData([NotNullWhen(true)] out GadgetConfigData? gadget) =>
        gameConfigService.GetGadgetDataById(Loadout.WeaponItemId, out gadget);

    public bool GetInventorySlotOfAbility(int slot, out InventoryAddress address)
    {
        // With no item the address is the default one, and its IsValid then decides the result.
        address = FindInMain(EquippedItem(slot)).GetValueOrDefault();
        return address.IsValid;
    }

    /// <summary>Of several copies of an equipped item, only the first counts as the equipped one.</summary>
    public bool IsInventorySlotEquipped(InventoryAddress address) =>
        ItemAt(address) is { } itemId
        && (itemId == Loadout.WeaponItemId || Loadout.EquippedItemIds.Contains(itemId))
        && address == FindInMain(itemId);

    /// <summary>
    /// Brings the setup in line with a newly loaded save and publishes no change signals.
    /// </summary>
    private void ApplySavedLoadout()
    {
        // Emptied first, so each slot is compared only with those already restored. If the save
        // has the same gadget type in slots 1 and 2, slot 1 finds slot 2 empty and stays, then
        // slot 2 collides and is cleared.
        Array.Fill(playerAbilitySetup.Abilities, NoItem);
        playerAbilitySetup.Abilities[0] = ReservedAbilityId;
        playerAbilitySetup.Weapon = Loadout.WeaponItemId;

        foreach (var slot in AbilitySlots)
        {
            if (EquippedItem(slot) is not { } itemId)
                continue;
            // An ability must still be a known gadget and lie in "Main"; otherwise it is cleared
            // in the save too.
            var usable = CanEquipAbilityByItemId(itemId, slot, out _) == AbilityEquipError.Success
                && FindInMain(itemId) is not null;
            SetAbility(slot, usable ? itemId : NoItem);
        }
    }

    private void OnInventorySlotChanged(InventorySlotChangedSignal change)
    {
        // A change that leaves the same item in the slot, such as a new amount, does not count as
        // leaving.
        var itemLeft = change.ContainerId == ContainerId.Main
            && change.OldSlotData.HasItem
            && !change.NewSlotData.Holds(change.OldSlotData.ItemId);
        if (itemLeft && !hasPendingInventoryCleanup && playerDataStore.PlayerData is not null)
            RemoveMissingEquippedAbilitiesDeferred().Forget();
    }

    // A sort rewrites the slots one by one, so in the middle of it an item can seem to be gone.
    private async Task RemoveMissingEquippedAbilitiesDeferred()
    {
        // Set before the first await, so further changes in this frame start no second pass.
        hasPendingInventoryCleanup = true;
        await Wait.NextFrame(inventoryCleanupCancellation.Token);
        // Lowered before the check, so a change made by a subscriber during it can schedule
        // another pass.
        hasPendingInventoryCleanup = false;

        foreach (var slot in AbilitySlots)
        {
            if (EquippedItem(slot) is not { } itemId || FindInMain(itemId) is not null)
                continue;
            SetAbility(slot, NoItem);
            // An id without a gadget is still cleared, but there is nothing to publish for it.
            if (FindGadget(itemId) is { } gadget)
                abilityChanged.Publish(new(slot, gadget, OldAddress: null, NewAddress: null));
        }
    }

    /// <summary>
    /// Writes save and setup together so they cannot drift apart. The slot must be 1 or 2 and the
    /// saved array long enough, since a direct index throws where EquippedItem would give null.
    /// </summary>
    private void SetAbility(int slot, int itemId) =>
        playerAbilitySetup.Abilities[slot] = Loadout.EquippedItemIds[slot - ReservedSlots] = itemId;

    /// <summary>
    /// An index outside the array reads as 0, so slot 0 or a short array counts as empty, just like
    /// a stored 0 or -1.
    /// </summary>
    private int? EquippedItem(int slot) =>
        Loadout.EquippedItemIds.ElementAtOrDefault(slot - ReservedSlots) is > 0 and var itemId ? itemId : null;

    private int? ItemAt(InventoryAddress address) =>
        inventory.TryGetSlot(address, out var slot) && slot.HasItem ? slot.ItemId : null;

    /// <summary>
    /// Null compares as false with &gt; 0, so null, 0 and -1 never reach the config lookup.
    /// </summary>
    private GadgetConfigData? FindGadget(int? itemId) =>
        itemId > 0 && gameConfigService.GetGadgetDataById(itemId.Value, out var gadget) ? gadget : null;

    /// <summary>
    /// The cast to a nullable type makes an empty result null; without it, FirstOrDefault would
    /// give a default address that looks like a find.
    /// </summary>
    private InventoryAddress? FindInMain(int? itemId) =>
        itemId is { } id ? inventory.SlotsHolding(ContainerId.Main, id).Cast<InventoryAddress?>().FirstOrDefault() : null;
}
