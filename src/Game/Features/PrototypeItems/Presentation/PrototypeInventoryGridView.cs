/*
 * Draws a container snapshot with fixed lists of cell and item views, and translates between
 * screen points, cells and world positions. SetData stores the snapshot together with the geometry
 * built for it, and the lookups read these two; before the first SetData and after Clear they find
 * nothing. Item views are filled in the order of the snapshot's items, and the rest are emptied.
 * Their pointer events come out again with this grid attached, so that a listener to several grids
 * knows the source.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Microsoft.Extensions.Logging.Abstractions;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Shows the last container snapshot that it was given, and holds no inventory state of its own.</summary>
public sealed class PrototypeInventoryGridView : CanvasComponent
{
    /// <summary>
    /// Keeps null results too, so that a key that loaded nothing is not loaded again.
    /// </summary>
    private readonly Dictionary<string, Sprite?> spriteCache = [];
    private GridInventoryContainerSnapshot? currentSnapshot;
    /// <summary>
    /// Set and cleared together with currentSnapshot, whose width and height it was built from.
    /// </summary>
    private GridCells? geometry;
    /// <summary>
    /// Messages go nowhere until SetLogger is called.
    /// </summary>
    private ILogger logger = NullLogger.Instance;
    /// <summary>
    /// This flag and the next are not reset, so each kind of shortage is logged once in the life of
    /// the view, however often SetData runs.
    /// </summary>
    private bool missingCellsLogged;
    private bool missingItemViewsLogged;

    public GridInventoryContainerId ContainerId { get; init; }

    /// <summary>The space in which items are measured; by default the grid's own.</summary>
    public Widget ItemsRoot { get => field ?? Widget; init; }

    /// <summary>Row by row from the top.</summary>
    public IReadOnlyList<PrototypeInventoryCellView> Cells { get; init; } = [];

    public IReadOnlyList<PrototypeInventoryItemView> ItemViews { get; init; } = [];

    /// <summary>From level 1 up.</summary>
    public IReadOnlyList<Color> LevelColors { get; init; } = [];

    public Color FallbackLevelColor { get; init; } = Color.White;

    public Observable<PrototypeInventoryGridItemPointerEvent> Clicked => Republish(view => view.Clicked);

    public Observable<PrototypeInventoryGridItemPointerEvent> BeginDragged => Republish(view => view.BeginDragged);

    public Observable<PrototypeInventoryGridItemPointerEvent> Dragged => Republish(view => view.Dragged);

    public Observable<PrototypeInventoryGridItemPointerEvent> EndDragged => Republish(view => view.EndDragged);

    public void SetLogger(ILogger value) => logger = value;

    public void SetData(GridInventoryContainerSnapshot snapshot, GridInventoryItemInstanceId selectedItemId = default)
    {
        currentSnapshot = snapshot;
        geometry = new GridCells(Cells, snapshot.Width, snapshot.Height);
        // Comes before the items are shown, since Show takes their bounds from this geometry.
        geometry.RebuildLayout();
        ReportShortages(snapshot);
        // Drop tints belong to the old content, so they go at once, without a fade.
        ClearHover(0);
        // Runs over the views, not the items: with five views and three items, views 0 to 2 are
        // filled and 3 and 4 emptied. Items beyond the last view are not drawn.
        for (var i = 0; i < ItemViews.Count; i++)
        {
            if (snapshot.Items.GetByIndex(i, out var item))
                Show(ItemViews[i], item, item.InstanceId == selectedItemId);
            else
                ItemViews[i].SetData(default);
        }
    }

    public void Clear()
    {
        (currentSnapshot, geometry) = (null, null);
        ClearHover(0);
        foreach (var view in ItemViews)
            view.SetData(default);
    }

    /// <summary>
    /// Sets each cell in one pass, those outside the rectangle to None, so a moving hover needs no
    /// clearing in between. Without geometry no cell counts as covered. Cells already in the
    /// requested state keep their fade when fadeSeconds is above 0.
    /// </summary>
    public void SetHover(GridInventoryRect rect, PrototypeInventoryCellHighlightState state, float fadeSeconds)
    {
        for (var i = 0; i < Cells.Count; i++)
        {
            var isCovered = geometry is not null && rect.Contains(geometry.CoordinateOf(i));
            Cells[i].SetHighlight(isCovered ? state : PrototypeInventoryCellHighlightState.None, fadeSeconds);
        }
    }

    public void ClearHover(float fadeSeconds) => SetHover(default, PrototypeInventoryCellHighlightState.None, fadeSeconds);

    /// <summary>
    /// False without geometry, and also where the geometry finds no cell for the point.
    /// </summary>
    public bool TryGetCoordinate(Vector2 screenPoint, out GridInventoryCoordinate cell) =>
        (geometry?.CellAt(screenPoint)).TryGetValue(out cell);

    public bool TryGetItemAt(
        GridInventoryCoordinate cell,
        GridInventoryItemInstanceId ignored,
        [NotNullWhen(true)] out GridInventoryItemSnapshot? item) =>
        (item = currentSnapshot?.ItemAt(cell, ignored)) is not null;

    /// <summary>
    /// Moves a rectangle to the nearest place wholly inside the grid. In a grid 6 wide, an item 2
    /// wide at X 5 goes to X 4, and one at X -1 goes to X 0.
    /// </summary>
    public bool TryClampItemTopLeft(GridInventoryRect rect, out GridInventoryCoordinate topLeft)
    {
        topLeft = default;
        // Tests the size alone, as if the item lay at 0,0. An item 7 wide in a grid 6 wide would
        // otherwise give Math.Clamp an upper limit of -1, below its lower limit of 0, and it would
        // throw.
        if (currentSnapshot is not { } grid || !(rect with { X = 0, Y = 0 }).IsInside(grid.Width, grid.Height))
            return false;

        topLeft = new(Math.Clamp(rect.X, 0, grid.Width - rect.Width), Math.Clamp(rect.Y, 0, grid.Height - rect.Height));
        return true;
    }

    /// <summary>In the space of <see cref="ItemsRoot"/>.</summary>
    public bool TryGetItemBounds(GridInventoryRect rect, out Rect bounds) =>
        (geometry?.BoundsOf(rect, ItemsRoot)).TryGetValue(out bounds);

    public bool TryGetItemWorldCenter(GridInventoryRect rect, out Vector3 center)
    {
        center = default;
        // The rectangle must lie wholly inside the grid; a proposed position may need
        // TryClampItemTopLeft first.
        if (currentSnapshot is not { } grid || !rect.IsInside(grid.Width, grid.Height) || !TryGetItemBounds(rect, out var bounds))
            return false;

        // The bounds are measured in the space of ItemsRoot, so its transform has to convert them.
        center = ItemsRoot.Transform.ToWorld(new Vector3(bounds.Center, 0));
        return true;
    }

    public bool TryGetItemRectTransform(GridInventoryItemInstanceId itemId, [NotNullWhen(true)] out Widget? widget) =>
        (widget = ViewOf(itemId)?.Widget) is not null;

    /// <summary>
    /// Does nothing for an item that no view shows. The next SetData ends the dragged look, so a
    /// caller that redraws during a drag has to set it again.
    /// </summary>
    public void SetItemDragged(GridInventoryItemInstanceId itemId, bool isDragged) => ViewOf(itemId)?.SetDragged(isDragged);

    public bool TryPlayInvalidFeedback(GridInventoryItemInstanceId itemId) => TryPlay(itemId, view => view.PlayInvalidFeedback());

    public bool TryPlayItemAddedBounce(GridInventoryItemInstanceId itemId, float seconds) =>
        TryPlay(itemId, view => view.PlayAddedBounce(seconds));

    public bool TryPlayMergeEffect(GridInventoryItemInstanceId itemId, float seconds) =>
        TryPlay(itemId, view => view.PlayMergeEffect(seconds));

    /// <summary>
    /// Level 1 is index 0. With three colours, level 3 takes the last one and level 4 the fallback.
    /// </summary>
    public Color GetLevelColor(int level) => LevelColors.GetByIndex(level - 1, out var color) ? color : FallbackLevelColor;

    public Sprite? LoadIcon(string iconKey)
    {
        if (!spriteCache.TryGetValue(iconKey, out var icon))
            spriteCache[iconKey] = icon = ResourceCatalog.Current.Load<Sprite>(iconKey);
        return icon;
    }

    /// <summary>
    /// Each read of one of the public streams builds a new merged stream over the item views.
    /// </summary>
    private Observable<PrototypeInventoryGridItemPointerEvent> Republish(
        Func<PrototypeInventoryItemView, Observable<PrototypeInventoryItemPointerEvent>> streamOf) =>
        ItemViews.Select(streamOf).Merge().Select(itemEvent => new PrototypeInventoryGridItemPointerEvent(this, itemEvent));

    private PrototypeInventoryItemView? ViewOf(GridInventoryItemInstanceId itemId) =>
        ItemViews.FirstOrDefault(view => view.CurrentItem?.InstanceId == itemId);

    /// <summary>
    /// The result tells whether a view shows the item, not whether an animation ran: a view without
    /// a merge effect still gives true.
    /// </summary>
    private bool TryPlay(GridInventoryItemInstanceId itemId, Action<PrototypeInventoryItemView> play)
    {
        if (ViewOf(itemId) is not { } view)
            return false;

        play(view);
        return true;
    }

    private void Show(PrototypeInventoryItemView view, GridInventoryItemSnapshot item, bool isSelected)
    {
        view.SetData(new(item, LoadIcon(item.IconKey), GetLevelColor(item.Level), isSelected));
        // The bounds come in the space of ItemsRoot, which is passed along so that the view can
        // convert them to its parent's space. Without bounds the view keeps its former rectangle.
        if (TryGetItemBounds(item.Rect, out var bounds))
        {
            view.SetRect(bounds, ItemsRoot);
            return;
        }

        logger.ZLogError(
            $"Prototype inventory grid {ContainerId:@container-id} could not resolve bounds for item "
            + $"{item.InstanceId:@item-id} at {item.TopLeft.X:@x},{item.TopLeft.Y:@y} with size "
            + $"{item.Width:@width}x{item.Height:@height}.");
    }

    private void ReportShortages(GridInventoryContainerSnapshot grid)
    {
        // A 6x4 container needs 24 cell views; spare ones are no shortage.
        if (Cells.Count < grid.Width * grid.Height && !missingCellsLogged)
        {
            missingCellsLogged = true;
            logger.ZLogError(
                $"Prototype inventory grid {ContainerId:@container-id} has {Cells.Count:@cell-count} cell views but the "
                + $"runtime container needs {grid.Width * grid.Height:@required-cell-count} for "
                + $"{grid.Width:@width}x{grid.Height:@height}.");
        }

        if (ItemViews.Count < grid.Items.Count && !missingItemViewsLogged)
        {
            missingItemViewsLogged = true;
            logger.ZLogError(
                $"Prototype inventory grid {ContainerId:@container-id} has {ItemViews.Count:@item-view-count} item views "
                + $"but needs to render {grid.Items.Count:@visible-item-count} items.");
        }
    }
}
