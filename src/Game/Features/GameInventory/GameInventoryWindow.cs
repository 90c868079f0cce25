/*
 * Shows one inventory container in a window that stops game time while it is open. Opening
 * refreshes the slot views, subscribes to their taps, selects the first filled slot and then sets
 * the time scale to zero; closing undoes the selection and sets the scale back to one. Opening and
 * tapping both lead to Select, which marks the slot and fills the info panel. The view references
 * are optional, so each step checks what it uses and logs what is absent.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.Animation;
using Engine.UI;
using InventorySystem.Contracts;
using InventorySystem.UI;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.GameInventory;

/// <summary>Pauses a raid to show one container of the slot inventory. Nothing opens it at present.</summary>
public sealed class GameInventoryWindow : GameObjectUIView
{
    private const string CloseTrigger = "Close";
    private const float CloseSeconds = 0.5f;
    private const string TheContainerView = "the container view";
    private const string ThePresenter = "the presenter";
    private const string TheInfoPanel = "the item info panel";

    [Inject(Optional = true)] private IItemMetadataProvider? itemMetadataProvider = null;
    [Inject] private ILogger<GameInventoryWindow> logger = null!;

    /// <summary>
    /// Holds the slots that already have a tap subscription. Add returns false for a known slot, so
    /// opening the window again subscribes only to slots that are new, and one tap does not select
    /// twice.
    /// </summary>
    private readonly HashSet<InventorySlotView> boundSlots = [];
    private InventorySlotView? selectedSlotView;

    public Button? CloseButton { get; init; }

    public InventoryContainerView? InventoryContainerView { get; init; }

    public InventoryUiPresenter? InventoryPresenter { get; init; }

    public GameInventoryItemInfoPanel? ItemInfoPanel { get; init; }

    public Animator? UiAnimator { get; init; }

    /// <summary>Whether closing waits for the animator.</summary>
    public bool UseAnimator { get; init; }

    private IReadOnlyList<InventorySlotView> Slots => InventoryContainerView?.SlotViews ?? [];

    public override async Task Open()
    {
        await base.Open();
        Refresh();
        foreach (var slot in Slots.Where(boundSlots.Add))
            slot.PointerDownStream.Subscribe(tap => Select(tap.View, withSound: true)).AddTo(this);
        // With no filled slot this passes null, which Select treats as a request to clear the
        // selection and the panel.
        Select(Slots.FirstOrDefault(slot => slot.HasItem), withSound: false);
        Frame.TimeScale = 0;
    }

    public override async Task Close()
    {
        // The wait uses unscaled time because Open set the time scale to zero, where a scaled wait
        // would not end. Without the animator, or when the trigger can't be set, closing goes on
        // at once.
        if (UseAnimator && UiAnimator.TrySetTrigger(CloseTrigger))
            await Wait.UnscaledSeconds(CloseSeconds, DestroyToken);

        ClearSelection();
        Frame.TimeScale = 1;
        await base.Close();
    }

    protected override void OnCreate() => CloseButton?.Clicked.AddListenerTask(CloseWithClick);

    protected override void OnStart()
    {
        logger.IsAssigned(CloseButton, "configure game inventory close button", "it");
        logger.IsAssigned(InventoryContainerView, "configure game inventory selection", TheContainerView);
        logger.IsAssigned(InventoryPresenter, "refresh game inventory selection", ThePresenter);
        logger.IsAssigned(ItemInfoPanel, "configure game inventory selection", TheInfoPanel);
    }

    private void Refresh()
    {
        const string Action = "refresh game inventory";
        if (!logger.IsAssigned(InventoryContainerView, Action, TheContainerView))
            return;

        InventoryContainerView.EnsureInitialized();
        if (logger.IsAssigned(InventoryPresenter, Action, ThePresenter))
            InventoryPresenter.RefreshAll();
    }

    /// <summary>
    /// Leaves a marked slot only if all four conditions hold; otherwise, as for a tap on an empty
    /// slot, the old selection is cleared too.
    /// </summary>
    private void Select(InventorySlotView? slot, bool withSound)
    {
        const string Action = "select a game inventory item";
        if (!logger.IsAssigned(InventoryContainerView, Action, TheContainerView)
            || !logger.IsAssigned(ItemInfoPanel, Action, TheInfoPanel)
            || !logger.IsPresent(itemMetadataProvider, $"Unable to {Action} because the item metadata provider is not available.")
            || slot is not { HasItem: true, SlotData.ItemId: var itemId })
        {
            ClearSelection();
            return;
        }

        // Must be read before Mark overwrites selectedSlotView. It keeps a second tap on the same
        // slot silent.
        var hasChanged = slot != selectedSlotView;
        Mark(slot);
        // An item without visual data stays marked, but the panel is emptied so that it doesn't go
        // on describing the previous item.
        if (!itemMetadataProvider.TryGetItemVisualData(itemId, out var visualData))
        {
            logger.ZLogError($"Unable to show game inventory item info because item {itemId:@item-id} has no visual metadata.");
            ItemInfoPanel.Clear();
            return;
        }

        ItemInfoPanel.Show(visualData);
        if (withSound && hasChanged)
            SoundPlayer.Play(UiSoundKeys.ItemSelect);
    }

    private void ClearSelection()
    {
        Mark(null);
        ItemInfoPanel?.Clear();
    }

    private void Mark(InventorySlotView? slot)
    {
        // The old slot is unmarked first, so marking the same slot again still ends with it
        // selected.
        selectedSlotView?.SetSelected(false);
        selectedSlotView = slot;
        slot?.SetSelected(true);
    }
}
