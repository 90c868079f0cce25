/*
 * Lists the grids of a raid and names the two that take pickups. GridInventoryModel.Reset hands
 * the layout to the board and copies the two ids. Whether the ids occur among the containers isn't
 * checked here; a pickup finds no place in a grid that the board lacks.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>The grids of one raid. Pickups go to the equipped grid first and to the bag second.</summary>
public sealed class GridInventoryRunLayout(
    IEnumerable<GridInventoryContainerDefinition> containers,
    GridInventoryContainerId equippedContainerId,
    GridInventoryContainerId bagContainerId)
{
    public GridInventoryRunLayout(GridInventoryContainerDefinition equipped, GridInventoryContainerDefinition bag)
        : this([equipped, bag], equipped.ContainerId, bag.ContainerId) { }

    public static GridInventoryRunLayout Default { get; } = new(
        new(GridInventoryContainerIds.Equipped, Width: 6, Height: 5),
        new(GridInventoryContainerIds.Bag, Width: 6, Height: 3));

    /// <summary>
    /// A copy, so later changes to the caller's sequence don't reach the layout.
    /// </summary>
    public IReadOnlyList<GridInventoryContainerDefinition> Containers { get; } = [.. containers];

    public GridInventoryContainerId EquippedContainerId { get; } = equippedContainerId;

    public GridInventoryContainerId BagContainerId { get; } = bagContainerId;
}

public readonly record struct GridInventoryContainerDefinition(GridInventoryContainerId ContainerId, int Width, int Height)
{
    public bool IsUsable => !ContainerId.IsEmpty && Width > 0 && Height > 0;
}
