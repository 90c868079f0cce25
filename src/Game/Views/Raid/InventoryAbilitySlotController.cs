/*
 * Mirrors the loadout in a row of ability slots and a weapon slot, and carries out the second half
 * of equipping an ability. EquipStarted remembers the item and marks the slots that would take it;
 * a click on a slot then asks the loadout again and equips. EquipFinished drops the item and the
 * marks, and runs after success, on disable, and when ItemInfoPanel calls it. The pictures follow
 * the loadout's signals, not the click.
 */
using Core.UI;
using Game.Data.Player.Services;
using Game.Data.Player.Services.Signals;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using InventorySystem.UI;
using Vorlo.Extraction.Core.UI.Audio;
using static Game.Data.Player.Services.PlayerAbilityInventoryService;

namespace Game.Views.Raid;

/// <summary>The strip that shows the loadout. Once an item is chosen, the next click on an ability slot equips it.</summary>
public sealed class InventoryAbilitySlotController : Component
{
    private const int ReservedSlots = 1;

    [Inject] private PlayerAbilityInventoryService loadout = null!;
    [Inject] private IPublisher<AlertSignal> alert = null!;
    [Inject] private ISubscriber<AbilityChangedSignal> abilityChanged = null!;
    [Inject] private ISubscriber<WeaponChangedSignal> weaponChanged = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;

    /// <summary>
    /// The item waiting for a slot, or null when no equip is under way.
    /// </summary>
    private InventorySlotView? chosen;

    /// <summary>By ability slot. The first is the reserved one, which keeps the look it was given.</summary>
    public IReadOnlyList<InventoryAbilitySlotView> Slots { get; init; } = [];

    public required InventoryAbilitySlotView Weapon { get; init; }

    public void EquipStarted(InventorySlotView item)
    {
        chosen = item;
        foreach (var (slot, view) in Slots.Index())
        {
            var fits = loadout.CanEquipAbilityFromInventory(item.Address, slot, out _) == AbilityEquipError.Success;
            // A slot that already holds an ability gets the swap mark, but only if the item fits
            // there.
            view.SetAvailable(fits, canSwap: loadout.GetConfigDataOfAbility(slot, out _));
        }
    }

    public void EquipFinished()
    {
        chosen = null;
        foreach (var view in Slots)
            view.SetAvailable(false, canSwap: false);
    }

    protected override void OnStart()
    {
        abilityChanged.Subscribe(OnAbilityChanged).AddTo(this);
        weaponChanged.Subscribe(change => Weapon.SetData(DataOf(change.Config))).AddTo(this);

        // Index runs before Skip, so the numbers stay those of the loadout: the first slot filled
        // here is 1, not 0.
        foreach (var (slot, view) in Slots.Index().Skip(ReservedSlots))
            view.SetData(loadout.GetConfigDataOfAbility(slot, out var ability) ? DataOf(ability) : default);
        if (loadout.GetEquippedWeaponConfigData(out var weapon))
            Weapon.SetData(DataOf(weapon));

        Slots.ClickedIndex(view => view.OnTap).Subscribe(OnSlotClicked).AddTo(this);
    }

    protected override void OnDisable() => EquipFinished();

    private static InventoryAbilitySlotView.ViewData DataOf(GadgetConfigData gadget) => new(gadget.Rarity, true, gadget.Icon);

    private static string Explain(AbilityEquipError refusal) => refusal switch
    {
        AbilityEquipError.FailureReservedSlots => "Unable to set into reserved slot",
        AbilityEquipError.FailureItemNotFound => "Item not found",
        AbilityEquipError.FailureGadgetNotFoundByItemId => "Item is not a gadget",
        AbilityEquipError.FailureGadgetTypeAlreadyEquipped => "You can only equip the ability once!",
        _ => "Invalid item",
    };

    /// <summary>
    /// DataOf always reports a set slot, so IsSet is overridden: without a new address the icon
    /// panel is hidden. A slot number beyond the strip is ignored.
    /// </summary>
    private void OnAbilityChanged(AbilityChangedSignal change) =>
        Slots.ElementAtOrDefault(change.Slot)?.SetData(DataOf(change.Config) with { IsSet = change.NewAddress is not null });

    private void OnSlotClicked(int slot)
    {
        if (chosen is not { Address: var address })
        {
            alert.Publish(new AlertSignal("Please select an item from Equipment first", IsError: true));
            return;
        }

        // Asked again at the click, since the loadout may have changed after the marks were drawn.
        // A refusal keeps the chosen item, so the player can try another slot at once.
        var answer = loadout.CanEquipAbilityFromInventory(address, slot, out var gadget);
        if (answer != AbilityEquipError.Success)
        {
            alert.Publish(new AlertSignal(Explain(answer), IsError: true));
        }
        else if (loadout.EquipAbilityFromInventory(address, slot))
        {
            soundPlayer.Play(UiSoundKeys.ItemMove);
            EquipFinished();
            // The name relies on the check above having filled gadget whenever it answers Success.
            alert.Publish(new AlertSignal($"You have equipped {gadget!.DisplayName}", IsError: false));
        }
    }
}
