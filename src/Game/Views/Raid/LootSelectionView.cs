/*
 * Lets the player open loot slots with keys while the game stands still. A press on an empty slot
 * claims its loot through RaidLootService; the key label is then redrawn and the remaining keys
 * are checked. With no keys left the loot is saved, and the view lingers and closes. Time is
 * stopped in Open and runs again in Close, so the waits between them are unscaled.
 */
using Core.UI;
using Engine.Animation;
using Engine.UI;
using Game.Logic.Raid;
using Game.Logic.Raid.Data;
using InventorySystem.Contracts;
using InventorySystem.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid;

/// <summary>Spends a key on each closed slot that is clicked, and closes by itself when none is left.</summary>
public sealed class LootSelectionView : GameObjectUIView
{
    private const string CloseTrigger = "Close";
    private const float LingerSeconds = 1;
    private const float CloseSeconds = 0.7f;

    [Inject] private IInventoryReadModel inventoryReadModel = null!;
    [Inject] private RaidLootService lootService = null!;
    [Inject] private RaidDataStore raidDataStore = null!;

    /// <summary>
    /// Keeps SaveLoot from running twice for the same claims; each new claim resets it.
    /// </summary>
    private bool isLootSaved;

    /// <summary>Must hold its slots by the time this view starts.</summary>
    public InventoryContainerView? InventoryContainerView { get; init; }

    /// <summary>Shows the keys that are left.</summary>
    public required Label RoomNumberText { get; init; }

    public required Label SoftRewardText { get; init; }

    public required Animator UiAnimator { get; init; }

    public override async Task Open()
    {
        Frame.TimeScale = 0;
        SetKeysLeft();
        // Only the first currency is shown. With none, the label keeps its text.
        if (raidDataStore.EnemyData.Currency.Currencies is [var portion, ..])
            SoftRewardText.Text = $"+{portion.Amount}";
        await base.Open();
        // Covers a view opened without any keys, where no click would ever start the closing.
        FinishIfOutOfKeys().Forget();
    }

    public override async Task Close()
    {
        UiAnimator.SetTrigger(CloseTrigger);
        await Wait.UnscaledSeconds(CloseSeconds, DestroyToken);
        // Time resumes only after the close animation has had its 0.7 seconds.
        Frame.TimeScale = 1;
        await base.Close();
    }

    public void SetKeysLeft() => RoomNumberText.Text = $"{lootService.KeyCount}/{RaidEnemyData.LootSlotCount}";

    protected override void OnStart()
    {
        foreach (var slot in InventoryContainerView?.SlotViews ?? [])
            slot.PointerDownStream.Subscribe(press => OnInventorySlotDown(press.View)).AddTo(this);
    }

    private void OnInventorySlotDown(InventorySlotView slot)
    {
        // The claim stands last because it changes state: a slot already opened, or unknown to the
        // inventory, must not cost a key.
        if (slot.HasItem
            || !inventoryReadModel.TryGetSlot(slot.Address, out _)
            || !lootService.ClaimLootItem(slot.Address.SlotIndex, out _))
        {
            return;
        }

        isLootSaved = false;
        SoundPlayer.Play(UiSoundKeys.LootClaim);
        SetKeysLeft();
        FinishIfOutOfKeys().Forget();
    }

    private async Task FinishIfOutOfKeys()
    {
        if (lootService.KeyCount > 0)
            return;

        // Saved before the wait, so the loot is kept even if the view is destroyed while it
        // lingers.
        if (!isLootSaved)
            lootService.SaveLoot();
        isLootSaved = true;
        await Wait.UnscaledSeconds(LingerSeconds, DestroyToken);
        await Close();
    }
}
