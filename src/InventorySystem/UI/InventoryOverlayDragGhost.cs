using Engine.Rendering;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace InventorySystem.UI;

/// <summary>
/// The dragged item's picture under the pointer. With a canvas group it hides by fading, otherwise by deactivating.
/// </summary>
public sealed class InventoryOverlayDragGhost : Component
{
    /// <summary>The ghost's own widget unless set.</summary>
    public Widget GhostTransform { get => field ?? Object.Widget; init; }

    public Image? IconImage { get; init; }

    public Label? QuantityText { get; init; }

    public CanvasGroup? CanvasGroup { get; init; }

    public bool HideQuantityWhenOne { get; init; } = true;

    public void Show(Sprite? icon, int quantity)
    {
        // Waking up hides the ghost, so that has to be over first.
        Object.CreateAhead();
        IconImage?.Sprite = icon;
        IconImage.TrySetEnabled(icon is not null);
        QuantityText.ShowQuantity(quantity, HideQuantityWhenOne);
        SetVisible(true);
    }

    public void Hide() => SetVisible(false);

    public void SetScreenPosition(Vector2 screenPoint) =>
        GhostTransform.Transform.Position = CanvasSystem.Current.ToWorld(screenPoint);

    protected override void OnCreate() => Hide();

    private void SetVisible(bool visible)
    {
        if (CanvasGroup is { } group)
            (group.Alpha, group.BlocksPointer, group.Interactable) = (visible ? 1 : 0, false, false);
        else
            GhostTransform.TrySetGameObjectActive(visible);
    }
}
