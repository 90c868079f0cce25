using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>What a dragged item is over.</summary>
internal abstract record DragTarget
{
    public static DragTarget None { get; } = new Nowhere();

    public static DragTarget Conversion { get; } = new ConversionZone();

    internal sealed record Nowhere : DragTarget;

    internal sealed record ConversionZone : DragTarget;

    /// <summary>
    /// The ghost snaps to the footprint. The drop goes there too, unless the pointer is on an item to merge with.
    /// </summary>
    internal sealed record Cells(
        PrototypeInventoryGridView Grid,
        GridInventoryCoordinate PointerCoordinate,
        GridInventoryRect Footprint,
        GridInventoryCoordinate DropCoordinate,
        PrototypeInventoryDropPreview Preview) : DragTarget
    {
        public GridInventoryRect Highlighted => Preview.TargetItem?.Rect ?? Footprint;

        public PrototypeInventoryCellHighlightState Highlight => Preview switch
        {
            { IsValid: false } => PrototypeInventoryCellHighlightState.Invalid,
            { Action: GridInventoryDropAction.Merge } => PrototypeInventoryCellHighlightState.Merge,
            { Action: GridInventoryDropAction.Swap } => PrototypeInventoryCellHighlightState.Swap,
            _ => PrototypeInventoryCellHighlightState.Valid,
        };
    }
}
