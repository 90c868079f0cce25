/*
 * Builds containers that the store has not yet admitted, so no publisher is attached while they
 * are filled. Create works from a definition and Restore from a save, and both send managed
 * containers through RestoreManaged, which makes room, adds the stacks and sorts once. Positioned
 * containers are instead seeded by plain adds or written back slot by slot. CanRestore must be
 * asked before Restore, which does not check the limits itself.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Runtime;

/// <summary>Makes containers and fills them, from their definitions or from a save, without a signal.</summary>
internal sealed class ContainerBuilder(IItemMetadataProvider? metadata, ILogger logger)
{
    // Far beyond anything play produces, yet small enough that a damaged save cannot stall the start or exhaust memory.
    private const int MaxSavedContainers = 32;
    /// <summary>
    /// Applies to each record, not to the save as a whole; exactly 1024 still passes.
    /// </summary>
    private const int MaxSavedSlots = 1024;

    private const int BootstrapMainSlotCount = 60;

    /// <summary>
    /// Pairs of item id and quantity. This must stay above Main: static fields are initialised in
    /// textual order, and Main would otherwise receive null and start with no items.
    /// </summary>
    private static readonly InventoryItemStackData[] BootstrapMainItems = [new(12, 1), new(17, 1), new(32, 1)];

    private static readonly ManagedInventoryContainerDefinition Main = new(
        ContainerId.Main,
        BootstrapMainSlotCount,
        ItemIdInventorySortStrategy.Instance,
        displayName: "Inventory",
        isPersistent: true,
        initialItems: BootstrapMainItems);

    public RuntimeContainer Create(InventoryContainerDefinition definition)
    {
        var container = new RuntimeContainer(definition, metadata);
        if (definition.IsManaged)
        {
            RestoreManaged(container, definition.InitialItems);
            return container;
        }

        // An item that does not fit is logged and skipped, and the container is still created.
        foreach (var failed in AddAll(container, definition.InitialItems))
            logger.ZLogWarning($"Unable to seed inventory item. {failed:@add-result}");
        return container;
    }

    /// <summary>
    /// Null data has no records and passes. Records that Restore would skip do not count towards
    /// the limit.
    /// </summary>
    public bool CanRestore(InventoryPersistentData? data)
    {
        var records = RecordsOf(data);
        return records.Count <= MaxSavedContainers && records.All(record => SlotsDemanded(record) <= MaxSavedSlots);
    }

    /// <summary>"Main" comes first, and keeps its starter items only if no record replaces them.</summary>
    public List<RuntimeContainer> Restore(InventoryPersistentData? data)
    {
        List<RuntimeContainer> containers = [Create(Main)];
        foreach (var record in RecordsOf(data))
        {
            // A second record with the same id refills the container already made. Adding another
            // would make the store's dictionary throw on the duplicate key.
            var container = containers.Find(existing => existing.Id == record.ResolveId());
            if (container is null)
                containers.Add(container = new RuntimeContainer(record.ToDefinition(), metadata));

            // The container's own kind decides, not the record's flag. A "Main" record that holds
            // only slots is therefore summed into stacks.
            if (container.Definition.IsManaged)
                RestoreManaged(container, record.StoredStacks());
            else
                RestorePositioned(container, record.StoredSlots());
        }

        return containers;
    }

    /// <summary>
    /// Drops null entries and records whose id is blank in both places.
    /// </summary>
    private static List<InventoryPersistentContainerData> RecordsOf(InventoryPersistentData? data) =>
        [.. (data?.Containers ?? []).OfType<InventoryPersistentContainerData>().Where(record => !record.ResolveId().IsEmpty)];

    /// <summary>
    /// Sizes the container to the saved array first, so each slot returns to its old index, empty
    /// ones included.
    /// </summary>
    private static void RestorePositioned(RuntimeContainer container, InventorySlotData[] slots)
    {
        container.Reset(slots.Length);
        foreach (var (index, slot) in slots.Index())
            container.Write(index, slot);
    }

    /// <returns>The adds that failed.</returns>
    private static List<InventoryAddResult> AddAll(RuntimeContainer container, IEnumerable<InventoryItemStackData> stacks)
    {
        // One failure does not stop the rest. Sorting is left to the caller, which can then do it
        // once after the last add.
        List<InventoryAddResult> failures = [];
        foreach (var (itemId, quantity) in stacks.Where(stack => stack.HasItem))
        {
            if (container.Add(itemId, quantity, sort: false) is { Succeeded: false } failed)
                failures.Add(failed);
        }

        return failures;
    }

    /// <summary>
    /// Takes the largest of the declared count, the stored slots and the slots the stacks need: 20,
    /// 24 and 30 give 30. The long result keeps a huge demand from wrapping round and passing the
    /// limit.
    /// </summary>
    private long SlotsDemanded(InventoryPersistentContainerData record) =>
        Math.Max(
            Math.Max(record.Descriptor.SlotCount, record.StoredSlots().Length),
            metadata.RequiredSlots(record.StoredStacks()));

    private void RestoreManaged(RuntimeContainer container, IReadOnlyList<InventoryItemStackData> stacks)
    {
        // Room is made before the adds, which could otherwise fail for lack of slots. A demand
        // beyond the int range is cut to int.MaxValue.
        container.Reset(int.CreateSaturating(metadata.RequiredSlots(stacks)));
        foreach (var failed in AddAll(container, stacks))
            logger.ZLogWarning($"Unable to restore inventory item. {failed:@add-result}");
        container.Sort();
    }
}
