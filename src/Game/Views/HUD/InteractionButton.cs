/*
 * Shows a button on the availability signals for items and chests, and turns pointer presses on it
 * into the Interact input. A press holds Interact down. InteractUp lets it go again and, if a
 * chest is remembered, publishes ChestInteraction for it and hides the button. It runs on release,
 * when the current item becomes unavailable and when the component is disabled.
 */
using ActionKit.Controls;
using Engine.UI;
using Engine.UI.Pointing;
using Game.Logic.Interactions;
using Game.Logic.Loot;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.HUD;

/// <summary>Appears while the player stands at an item or a chest, and holds the interact button while it is pressed.</summary>
public sealed class InteractionButton : Component, IPressable
{
    [Inject] private ISubscriber<InteractionAvailabilityEvent> itemAvailable = null!;
    [Inject] private ISubscriber<ChestNearPlayerChanged> chestAvailable = null!;
    [Inject] private IPublisher<ChestInteraction> chestInteraction = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;

    /// <summary>
    /// The picker now on offer, or null. Messages that an item is gone are checked against it.
    /// </summary>
    private InteractiveItemPicker? currentPickable;
    /// <summary>
    /// Set while a chest is near, which makes InteractUp publish. Only the next
    /// ChestNearPlayerChanged replaces it, not the interaction itself.
    /// </summary>
    private ChestLootEntry? chest;

    /// <summary>The button on this object unless set.</summary>
    public Button? Button { get => field ??= Get<Button>(); init; }

    /// <summary>The group on this object or the button's unless set.</summary>
    public CanvasGroup? CanvasGroup { get => field ??= Get<CanvasGroup>() ?? Button?.Get<CanvasGroup>(); init; }

    private bool IsInteractable => Button is { Interactable: true };

    public void Show() => SetVisible(true);

    public void Hide() => SetVisible(false);

    void IPressable.OnPress(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        InputManager.Current?.Interact.Press();
        if (currentPickable is not null)
            soundPlayer.Play(UiSoundKeys.ButtonClick);
    }

    void IPressable.OnRelease(PointerEvent pointer)
    {
        // Read before InteractUp, which hides the button and so clears Interactable; asked
        // afterwards, the answer would be no.
        var opensChest = IsInteractable && chest is not null;
        InteractUp();
        if (opensChest)
            soundPlayer.Play(UiSoundKeys.ButtonClick);
    }

    protected override void OnCreate() => Hide();

    protected override void OnStart()
    {
        itemAvailable.Subscribe(OnItemAvailabilityChanged).AddTo(this);
        chestAvailable.Subscribe(OnChestNearChanged).AddTo(this);
    }

    /// <summary>
    /// A component disabled in mid-press may not hear of the release, so the input is let go here.
    /// </summary>
    protected override void OnDisable()
    {
        Hide();
        InteractUp();
    }

    private void OnItemAvailabilityChanged(InteractionAvailabilityEvent change)
    {
        // If item B became current before the message that A is gone arrives, A no longer matches,
        // and B stays on offer.
        if (!change.IsAvailable && change.Picker != currentPickable)
            return;

        currentPickable = change.IsAvailable ? change.Picker : null;
        SetVisible(change.IsAvailable);
        if (!change.IsAvailable)
            InteractUp();
    }

    private void OnChestNearChanged(ChestNearPlayerChanged change)
    {
        chest = change.IsNear ? change.Loot : null;
        SetVisible(change.IsNear);
    }

    private void InteractUp()
    {
        // Comes before the chest test, because the input must be let go for items as well.
        InputManager.Current?.Interact.Release();
        if (chest is null)
            return;

        chestInteraction.Publish(new ChestInteraction(chest));
        Hide();
    }

    private void SetVisible(bool visible)
    {
        Button?.Interactable = visible;
        // With no group and the button on another object, that object can be switched off whole
        // without touching this one.
        if (CanvasGroup is null && Button is { } button && button.Object != Object)
        {
            button.Object.TrySetActive(visible);
            return;
        }

        // This object must stay active to hear of the next item, and only a group lets the pointer through it.
        var group = CanvasGroup ?? Object.Add(new CanvasGroup());
        (group.Alpha, group.Interactable, group.BlocksPointer) = (visible ? 1 : 0, visible, visible);
    }
}
