/*
 * Builds the equipped grid and the bag grid, and the face of an item, which the drag ghost uses
 * too. Both public grid methods go through ItemGrid, which looks up the container's size in the
 * default run layout and stacks three layers: empty slots, items, and cell highlights. Each method
 * returns the object to place in a layout and gives out the view to connect to a window. The views
 * receive their cells and items as flat arrays, in the order they were made.
 */
using Game.Features.PrototypeItems.Presentation;
using Vorlo.Extraction.GridInventorySystem;

namespace Content.Screens.PrototypeItems;

/// <summary>The raid's two grids, for the inventory window and the result screen.</summary>
public static class ItemGrids
{
    // Cells touch and are painted smaller than they are, so that a drag never falls into a gap between them.
    private const float CellInset = 3;
    /// <summary>
    /// The margin between the well's edge and the cells. It is added on both sides, so 4 columns of
    /// 86 make a grid 4 * 86 + 2 * 5 = 354 wide.
    /// </summary>
    private const float Rim = 5;

    /// <summary>
    /// Both grids get this same list, so a level has the same colour in the bag as when equipped.
    /// </summary>
    public static IReadOnlyList<Color> LevelColors { get; } = [Palette.Success, Palette.Purple, Palette.Primary];

    public static SceneObject EquippedGrid(float cellSize, out PrototypeInventoryGridView view) =>
        (view = ItemGrid(GridInventoryContainerIds.Equipped, cellSize)).Object;

    public static SceneObject BagGrid(float cellSize, out PrototypeInventoryGridView view) =>
        (view = ItemGrid(GridInventoryContainerIds.Bag, cellSize)).Object;

    /// <summary>
    /// The label has the size and the corner of the plate that the frame skin paints, so the number
    /// falls on the plate. Move or resize both together.
    /// </summary>
    internal static SceneObject ItemFace(Skin frameSkin, out Image frame, out Image icon, out Label level) =>
        Shape(frameSkin).As(out frame).Fill(CellInset).WithChildren(
            Shape(ItemSkins.Icon).As(out icon),
            Heading(out level, Palette.Ink).FontSize(18).Centered().Size(ItemSkins.LevelPlateSide).Dock(Anchor.BottomLeft, 0));

    internal static SceneObject LegendaryStar() => Icon(Icons.Star, 24, Palette.Primary.Lighter(0.6f)).Dock(Anchor.TopRight, 7);

    private static PrototypeInventoryGridView ItemGrid(GridInventoryContainerId id, float cellSize)
    {
        // Single throws if the layout has no container with this id, or more than one, so a wrong
        // id fails while the screen is built.
        var (_, columns, rows) = GridInventoryRunLayout.Default.Containers.Single(container => container.ContainerId == id);
        var cells = Many(Cell);
        // One item view for each cell is enough even when the grid is full of items that take a
        // single cell.
        var items = Many(Item);

        // The cell views lie over the items, because a merge or a swap lights up the item that it concerns.
        return Area(
                Layer(Many(() => Area(EmptySlot().Fill(CellInset)))),
                Area([.. items.Select(item => item.Object)]).As(out var itemsRoot),
                Layer([.. cells.Select(cell => cell.Object)]))
            .Skinned(Skins.Well).Size(columns * cellSize + 2 * Rim, rows * cellSize + 2 * Rim).Named(id.Value)
            .Add(new PrototypeInventoryGridView
            {
                ContainerId = id,
                ItemsRoot = itemsRoot.Widget,
                Cells = cells,
                ItemViews = items,
                LevelColors = LevelColors,
            });

        // Calls the factory once per cell, so each entry is a separate widget and not one widget
        // repeated.
        T[] Many<T>(Func<T> make) => [.. Enumerable.Range(0, columns * rows).Select(_ => make())];

        // With no gap, neighbouring cells are exactly one cell size apart, and the rim keeps them
        // off the edge of the well.
        SceneObject Layer(SceneObject[] children) => Grid(columns, cellSize, children).Gap(0).Fill(Rim);
    }

    private static PrototypeInventoryCellView Cell() =>
        Area(Shape(ItemSkins.Highlight, Color.Clear).As(out Image highlight).Fill(CellInset))
            .Add(new PrototypeInventoryCellView
            {
                HighlightImage = highlight,
                ValidDropColor = Palette.Success,
                InvalidDropColor = Palette.Danger,
                MergeDropColor = Palette.Blue,
                SwapDropColor = Palette.Primary,
            });

    /// <summary>
    /// The item as a whole starts hidden, and so does the merge effect. The star and the selection
    /// outline have no hiding of their own, so they appear with the item unless the view turns them
    /// off.
    /// </summary>
    private static PrototypeInventoryItemView Item() =>
        Area(ItemFace(ItemSkins.Frame, out var frame, out var icon, out var level).WithChildren(
                LegendaryStar().As(out var legendary),
                Shape(ItemSkins.Selected).As(out var selected),
                Shape(ItemSkins.MergeBurst, Palette.Primary).Hidden().As(out var mergeEffect)))
            .Grouped(out var group).Named("Item").Hidden()
            .Add(new PrototypeInventoryItemView
            {
                IconImage = icon,
                LevelFrameImage = frame,
                LevelText = level,
                LegendaryRoot = legendary,
                SelectedRoot = selected,
                MergeEffectRoot = mergeEffect,
                CanvasGroup = group,
            });
}
