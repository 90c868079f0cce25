/*
 * Gives the equipped grid and the bag one shared spelling of their ids.
 */
namespace Vorlo.Extraction.GridInventorySystem;

public static class GridInventoryContainerIds
{
    public static GridInventoryContainerId Equipped { get; } = new("equipped");

    public static GridInventoryContainerId Bag { get; } = new("bag");
}
