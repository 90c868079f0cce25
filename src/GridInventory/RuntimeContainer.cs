/*
 * Keeps the live items of one grid container beside its fixed definition. Items is a plain list
 * that checks neither bounds nor overlap, so code that adds to it must do so first.
 */
namespace Vorlo.Extraction.GridInventorySystem;

internal sealed class RuntimeContainer(GridInventoryContainerDefinition definition)
{
    public GridInventoryContainerId ContainerId => definition.ContainerId;

    public int Width => definition.Width;

    public int Height => definition.Height;

    /// <summary>In the order in which they entered.</summary>
    public List<RuntimeItem> Items { get; } = [];

    public GridInventoryContainerSnapshot Snapshot() => new(ContainerId, Width, Height, Items.Select(item => item.Snapshot()));
}
