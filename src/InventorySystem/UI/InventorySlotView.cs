/*
 * Holds a slot's address and contents and shows them on whichever widgets are assigned.
 * ApplySlotData stores the contents, updates the icon and quantity, and then runs the decorators.
 * Selection, drop hover and the dragged look have setters of their own, and ApplySlotData does not
 * reset them. OnCreate blanks all of these, and clicks leave through PointerDownStream until
 * OnDestroy disposes it.
 */
using Engine.Rendering;
using Engine.UI;
using Engine.UI.Pointing;
using InventorySystem.Contracts;
using InventorySystem.UI.Visuals;
using Vorlo.Core.Extensions;

namespace InventorySystem.UI;

/// <summary>One slot on screen. Every widget is optional.</summary>
public sealed class InventorySlotView : CanvasComponent, IClickable
{
    private const float DraggedAlpha = 0.35f;

    private readonly Subject<(InventorySlotView View, PointerEvent Pointer)> clicks = new();

    public enum DropHoverState
    {
        None,
        Valid,
        Invalid,
    }

    public Image? IconImage { get; init; }

    public Label? QuantityText { get; init; }

    /// <summary>Shown only while the slot holds an item.</summary>
    public SceneObject? ItemRoot { get; init; }

    public SceneObject? SelectedRoot { get; init; }

    public SceneObject? ValidDropRoot { get; init; }

    public SceneObject? InvalidDropRoot { get; init; }

    public CanvasGroup? CanvasGroup { get => field ?? Get<CanvasGroup>(); init; }

    public bool HideQuantityWhenOne { get; init; } = true;

    /// <summary>Applied after the presenter's own decorators.</summary>
    public IReadOnlyList<IItemVisualDecorator> LocalDecorators { get; init; } = [];

    public InventoryAddress Address { get; private set; } = new(new ContainerId(""), 0);

    public InventorySlotData SlotData { get; private set; }

    public bool HasItem => SlotData.HasItem;

    public Sprite? CurrentIcon => IconImage?.Sprite;

    /// <summary>Fires on a click, not on the press.</summary>
    public Observable<(InventorySlotView View, PointerEvent Pointer)> PointerDownStream => clicks;

    /// <summary>
    /// A negative index becomes 0.
    /// </summary>
    public void SetAddress(ContainerId containerId, int index) => Address = new(new(containerId.ToString()), Math.Max(0, index));

    public void ApplySlotData(
        InventorySlotData slotData,
        InventorySlotRuntimeData? runtimeData = null,
        IItemMetadataProvider? metadataProvider = null,
        IReadOnlyList<IItemVisualDecorator>? globalDecorators = null)
    {
        // A view that is first shown later must not wake up then and blank what it was given.
        Object.CreateAhead();

        SlotData = slotData.Normalize();
        // Stays at its default, without an icon, when the slot is empty or there is no metadata
        // provider to ask.
        ItemVisualData visual = default;
        var hasVisual = HasItem && metadataProvider?.TryGetItemVisualData(SlotData.ItemId, out visual) == true;

        ItemRoot.TrySetActive(HasItem);
        IconImage?.Sprite = visual.Icon;
        // With visual data the image is enabled only if there is an icon. Without it the image
        // follows HasItem, so a held item without visual data keeps it enabled with a null sprite.
        IconImage.TrySetEnabled(hasVisual ? visual.Icon is not null : HasItem);
        QuantityText.ShowQuantity(SlotData.Quantity, HideQuantityWhenOne);

        var context = new InventoryItemVisualContext(Address, runtimeData, SlotData, hasVisual, visual);
        // Run last, so decorators can override the widgets set above. They also run for an empty
        // slot, which lets them remove what they added for an earlier item.
        foreach (var decorator in (globalDecorators ?? []).Concat(LocalDecorators))
            decorator.Apply(this, context);
    }

    public void SetSelected(bool selected) => SelectedRoot.TrySetActive(selected);

    public void SetDropHoverState(DropHoverState state)
    {
        // Both roots are set on every call, so the two marks cannot show together, and None hides
        // both.
        ValidDropRoot.TrySetActive(state == DropHoverState.Valid);
        InvalidDropRoot.TrySetActive(state == DropHoverState.Invalid);
    }

    /// <summary>
    /// Ending a drag sets full opacity and does not return to an earlier alpha.
    /// </summary>
    public void SetDragged(bool dragged) => CanvasGroup?.Alpha = dragged ? DraggedAlpha : 1;

    public void OnClick(PointerEvent pointer) => clicks.OnNext((this, pointer));

    protected override void OnCreate()
    {
        // Passes no metadata or global decorators, so at this point only the local decorators run.
        ApplySlotData(InventorySlotData.Empty);
        SetSelected(false);
        SetDropHoverState(DropHoverState.None);
        SetDragged(false);
    }

    protected override void OnDestroy() => clicks.Dispose();
}
