namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>A grid as it stood at one moment, with its items in the order in which they entered it.</summary>
public sealed class GridInventoryContainerSnapshot(
    GridInventoryContainerId containerId, int width, int height, IEnumerable<GridInventoryItemSnapshot> items)
{
    public GridInventoryContainerId ContainerId => containerId;

    public int Width => width;

    public int Height => height;

    public IReadOnlyList<GridInventoryItemSnapshot> Items { get; } = [.. items];

    public GridInventoryItemSnapshot? ItemAt(GridInventoryCoordinate cell, GridInventoryItemInstanceId ignored = default) =>
        Items.FirstOrDefault(item => item.InstanceId != ignored && item.Rect.Contains(cell));
}
