/*
 * Writes a container to a record and reads back records in which the newer fields may be missing.
 * ToRecord fills LegacySlots for both kinds of container, then either ItemStacks or Slots, and
 * StoresItemStacks tells which. The reading methods prefer the newer fields and fall back to the
 * older ones, so the builder need not know which a record holds.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Runtime;

/// <summary>Translates between containers and their saved records.</summary>
internal static class ContainerRecords
{
    public static InventoryPersistentContainerData ToRecord(this RuntimeContainer container)
    {
        var managed = container.Definition.IsManaged;
        return new InventoryPersistentContainerData
        {
            Descriptor = container.Descriptor,
            LegacySlots = [.. container.Slots],
            ContainerId = container.Id.ToString(),
            StoresItemStacks = managed,
            ItemStacks = managed ? SumPerItem(container.Slots) : [],
            Slots = managed ? [] : [.. container.Slots],
        };
    }

    /// <summary>
    /// The separate id wins; the descriptor's id serves only where that one is null or blank.
    /// </summary>
    public static ContainerId ResolveId(this InventoryPersistentContainerData record) =>
        string.IsNullOrWhiteSpace(record.ContainerId) ? record.Descriptor.ContainerId : new ContainerId(record.ContainerId);

    /// <summary>
    /// An empty array counts as absent, so a managed record, whose Slots is empty, yields its
    /// LegacySlots.
    /// </summary>
    public static InventorySlotData[] StoredSlots(this InventoryPersistentContainerData record) =>
        record.Slots is { Length: > 0 } slots ? slots : record.LegacySlots ?? [];

    /// <summary>
    /// Without the flag the totals are worked out from the slots, so a managed container can also
    /// be filled from a positioned record.
    /// </summary>
    public static InventoryItemStackData[] StoredStacks(this InventoryPersistentContainerData record) =>
        record.StoresItemStacks ? record.ItemStacks ?? [] : SumPerItem(record.StoredSlots());

    /// <summary>
    /// A managed container restored this way gets no sort strategy, because the record does not
    /// hold one. "Main" keeps its own, as the builder creates it before reading records.
    /// </summary>
    public static InventoryContainerDefinition ToDefinition(this InventoryPersistentContainerData record)
    {
        var (_, name, type, slotCount) = record.Descriptor;
        return record.StoresItemStacks
            ? new ManagedInventoryContainerDefinition(record.ResolveId(), slotCount, null, name, type, isPersistent: true)
            : new PositionedInventoryContainerDefinition(record.ResolveId(), slotCount, name, type, isPersistent: true);
    }

    /// <summary>
    /// Slots of 3 of item 5, 1 of item 2 and 4 of item 5 give 1 of item 2, then 7 of item 5. Sums
    /// run in long and are capped at int.MaxValue, so they cannot wrap to a negative quantity.
    /// </summary>
    private static InventoryItemStackData[] SumPerItem(IEnumerable<InventorySlotData> slots) =>
    [
        .. slots.Where(slot => slot.HasItem)
            .GroupBy(slot => slot.ItemId, slot => (long)slot.Quantity)
            .OrderBy(item => item.Key)
            .Select(item => new InventoryItemStackData(item.Key, int.CreateSaturating(item.Sum()))),
    ];
}
