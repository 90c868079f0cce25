/*
 * Lists which containers exist, as descriptors without their slot contents.
 */
namespace InventorySystem.Contracts;

public interface IInventoryContainerCatalog
{
    /// <summary>In creation order.</summary>
    IReadOnlyList<InventoryContainerDescriptor> GetContainers();
}
