/*
 * Shows name, picture, rarity and stats of the item in one slot, and keeps that slot marked as
 * selected. Open fills the panel and remembers the slot, and the three buttons act on it. A weapon
 * is equipped at once, while an ability is handed to SlotController, where the player picks a
 * place for it. Merging goes to ItemMergePanel. Closing this panel also ends a pending equip and
 * closes the merge panel.
 */
using Core.UI;
using Engine.UI;
using Game.Data.Player.Services;
using Game.Data.Player.Services.Signals;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using InventorySystem.Contracts;
using InventorySystem.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid;

/// <summary>Describes the item of one slot, and offers to equip, unequip or merge it.</summary>
public sealed class ItemInfoPanel : GameObjectUIView
{
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private IItemMetadataProvider itemMetadataProvider = null!;
    [Inject] private PlayerAbilityInventoryService loadout = null!;
    [Inject] private ISubscriber<AbilityChangedSignal> abilityChanged = null!;
    [Inject] private IPublisher<AlertSignal> alert = null!;

    /// <summary>
    /// The last filled slot that was opened, and null until the first one. Close and an empty slot
    /// take off its mark but leave the reference, so the button handlers only test for null.
    /// </summary>
    private InventorySlotView? shownSlot;

    public required Button ButtonEquip { get; init; }

    public required Button ButtonUnEquip { get; init; }

    public required Button ButtonMerge { get; init; }

    public required Image ImageItem { get; init; }

    public required Label TextItemName { get; init; }

    public required Label TextDescription { get; init; }

    public required InventoryAbilitySlotController SlotController { get; init; }

    public required ItemMergePanel ItemMergePanel { get; init; }

    /// <summary>From rarity 1 upwards.</summary>
    public IReadOnlyList<SceneObject> RarityFrames { get; init; } = [];

    public IReadOnlyList<StatDisplay> Stats { get; init; } = [];

    /// <summary>An empty slot only takes the mark off the slot that is shown.</summary>
    public Task Open(InventorySlotView slot)
    {
        // The old mark goes first, so opening the same slot again still ends with it selected.
        shownSlot?.SetSelected(false);
        if (!slot.HasItem)
            return Task.CompletedTask;

        shownSlot = slot;
        slot.SetSelected(true);
        if (itemMetadataProvider.TryGetItemVisualData(slot.SlotData.ItemId, out var visual))
            ShowItem(visual);

        // The result is not checked because ShowStats accepts null and then hides every stat row.
        gameConfigService.GetGadgetDataById(slot.SlotData.ItemId, out var gadget);
        ShowStats(gadget);
        UpdateEquippedState();
        return Open();
    }

    public override Task Close()
    {
        shownSlot?.SetSelected(false);
        SlotController.EquipFinished();
        ItemMergePanel.Close().Forget();
        return base.Close();
    }

    protected override void OnCreate()
    {
        ButtonEquip.Clicked.Subscribe(_ => OnEquipPressed()).AddTo(this);
        ButtonUnEquip.Clicked.Subscribe(_ => OnUnequipPressed()).AddTo(this);
        ButtonMerge.Clicked.AddListenerTask(OnMergePressed);
    }

    /// <summary>
    /// An ability is equipped later by a click on the strip, so the panel learns of it only through
    /// this signal.
    /// </summary>
    protected override void OnStart() => abilityChanged.Subscribe(_ => UpdateEquippedState()).AddTo(this);

    private void ShowItem(ItemVisualData visual)
    {
        ImageItem.TrySetSprite(visual.Icon);
        TextDescription.TrySetText(visual.Description);
        TextItemName.TrySetText(visual.DisplayName);
        // Rarity ids start at 1 and frames at 0, so rarity 3 shows frame 2.
        RarityFrames.ShowOnly(visual.RarityId - 1);
    }

    private void ShowStats(GadgetConfigData? gadget)
    {
        foreach (var (row, stat) in Stats.Index())
        {
            stat.Root.Active = gadget?.HasStat(row) == true;
            stat.ValueText.Text = gadget?.StatText(row) ?? "";
        }
    }

    /// <summary>
    /// Exactly one of the two buttons is active afterwards. The signal can arrive before any slot
    /// was opened, hence the null check.
    /// </summary>
    private void UpdateEquippedState()
    {
        if (shownSlot is null)
            return;

        var isEquipped = loadout.IsInventorySlotEquipped(shownSlot.Address);
        (ButtonUnEquip.Object.Active, ButtonEquip.Object.Active) = (isEquipped, !isEquipped);
    }

    private void OnEquipPressed()
    {
        if (shownSlot is null)
            return;

        // The weapon attempt doubles as the test for the kind of item: false sends it down the
        // ability path, which waits for a click on a slot.
        var wasWeapon = loadout.EquipWeaponFromInventory(shownSlot.Address);
        if (!wasWeapon)
            SlotController.EquipStarted(shownSlot);
        // This class does not subscribe to WeaponChangedSignal, so the buttons are brought up to
        // date here after a weapon is equipped.
        UpdateEquippedState();
        SoundPlayer.Play(wasWeapon ? UiSoundKeys.ItemMove : UiSoundKeys.ButtonClick);
    }

    private void OnUnequipPressed()
    {
        if (shownSlot is null)
            return;

        // Drops an item still waiting for a slot, so a later click on the strip cannot equip it.
        SlotController.EquipFinished();
        if (loadout.UnequipAbilityFromInventory(shownSlot.Address))
            SoundPlayer.Play(UiSoundKeys.ItemMove);
        else if (loadout.IsInventorySlotEquipped(shownSlot.Address))
            alert.Publish(new AlertSignal("You must have at least one weapon!", IsError: true));
    }

    private Task OnMergePressed()
    {
        // A merge sorts the slots anew, after which the one waiting to be equipped would hold something else.
        SlotController.EquipFinished();
        return ItemMergePanel.Open(shownSlot);
    }

    public sealed record StatDisplay(SceneObject Root, Label ValueText);
}
