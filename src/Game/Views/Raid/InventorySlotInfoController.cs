/*
 * Opens ItemInfoPanel on a slot for three reasons: the player taps it, the window opens and the
 * first filled slot takes focus, or a merge ends and its result is shown. The first two are held
 * back while a merge is in progress, so that the panel stays on the item being merged.
 */
using Game.Logic.Craft;
using Game.Logic.Craft.Signals;
using InventorySystem.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid;

/// <summary>Chooses the slot that the info panel shows. Only slot views that exist at its start can be tapped.</summary>
public sealed class InventorySlotInfoController : Component
{
    // A window that has just opened needs a moment to fill its slots.
    private const int FocusDelayFrames = 5;

    [Inject] private CraftStateStore craftStateStore = null!;
    [Inject] private ISubscriber<CraftSuccessfulSignal> craftSuccessful = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;

    public InventoryContainerView? ContainerView { get; init; }

    public required ItemInfoPanel ItemInfoPanel { get; init; }

    private bool IsMerging => craftStateStore.State.Value is not null;

    private IReadOnlyList<InventorySlotView> Slots => ContainerView?.SlotViews ?? [];

    public void InventoryWindowOpen() => FocusFirstItem().Forget();

    public void Close() => ItemInfoPanel.Close().Forget();

    protected override void OnStart()
    {
        craftSuccessful.Subscribe(OnCraftSuccessful).AddTo(this);
        foreach (var slot in Slots)
            slot.PointerDownStream.Subscribe(tap => OnSlotTapped(tap.View)).AddTo(this);
    }

    private void OnSlotTapped(InventorySlotView slot)
    {
        if (IsMerging)
            return;

        // Empty slots are passed on too, because the panel then takes the mark off the slot shown
        // before; only the sound needs an item.
        ItemInfoPanel.Open(slot).Forget();
        if (slot.HasItem)
            soundPlayer.Play(UiSoundKeys.ItemSelect);
    }

    private async Task FocusFirstItem()
    {
        await Wait.Frames(FocusDelayFrames, DestroyToken);
        // Checked after the wait, since a merge may have begun during those frames.
        if (!IsMerging && Slots.FirstOrDefault(slot => slot.HasItem) is { } first)
            await ItemInfoPanel.Open(first);
    }

    /// <summary>
    /// IsMerging is not consulted here, so the result is shown whatever the store holds when the
    /// signal arrives. A slot index outside the views is ignored.
    /// </summary>
    private void OnCraftSuccessful(CraftSuccessfulSignal craft)
    {
        if (Slots.ElementAtOrDefault(craft.ResultSlot.SlotIndex) is { } result)
            ItemInfoPanel.Open(result).Forget();
    }
}
