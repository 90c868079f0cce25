using InventorySystem.Contracts;
using InventorySystem.Signals;

namespace InventorySystem.Runtime;

/// <summary>One container's slots, always normalized, and the rules for stacking and sorting them.</summary>
internal sealed class RuntimeContainer(InventoryContainerDefinition definition, IItemMetadataProvider? metadata)
{
    private InventorySlotData[] slots = new InventorySlotData[definition.SlotCount];

    public InventoryContainerDefinition Definition => definition;

    public ContainerId Id => definition.ContainerId;

    public InventoryContainerDescriptor Descriptor => new(Id, definition.DisplayName, definition.ContainerType, slots.Length);

    public IReadOnlyList<InventorySlotData> Slots => slots;

    /// <summary>
    /// Hears every write. Set only once the container has been filled, which keeps seeding and restoring silent.
    /// </summary>
    public IPublisher<InventorySlotChangedSignal>? SlotChanged { get; set; }

    public bool HasSlot(int index) => index >= 0 && index < slots.Length;

    public int Count(int itemId)
    {
        var total = 0L;
        foreach (var slot in slots)
            total += slot.Holds(itemId) ? slot.Quantity : 0;
        return int.CreateSaturating(total);
    }

    public void Write(int index, InventorySlotData contents)
    {
        var old = slots[index];
        slots[index] = contents.Normalize();
        SlotChanged?.Publish(new(Id, index, old, slots[index]));
    }

    /// <summary>Tops up the item's stacks, then fills empty slots. The item and the quantity must be positive.</summary>
    public InventoryAddResult Add(int itemId, int quantity, bool sort = true)
    {
        var limit = metadata.StackLimit(itemId);
        var room = RoomFor(itemId, limit);
        if (room < quantity)
            return InventoryAddResult.Failed(Id, itemId, quantity, InventoryAddFailureReason.InsufficientCapacity, limit, room);

        var rest = quantity;
        Pour(slot => slot.Holds(itemId) && slot.Quantity < limit);
        Pour(slot => !slot.HasItem);
        if (sort)
            Sort();

        // A subscriber may have taken the item away again in the meantime.
        var first = Array.FindIndex(slots, slot => slot.Holds(itemId));
        return first >= 0
            ? InventoryAddResult.Success(Id, itemId, quantity, new InventoryAddress(Id, first), limit, room)
            : InventoryAddResult.Failed(Id, itemId, quantity, InventoryAddFailureReason.AddressNotResolved, limit, room);

        void Pour(Predicate<InventorySlotData> takes)
        {
            for (var i = 0; i < slots.Length && rest > 0; i++)
            {
                if (!takes(slots[i]))
                    continue;
                var poured = Math.Min(rest, limit - slots[i].Quantity);
                rest -= poured;
                Write(i, new(itemId, slots[i].Quantity + poured));
            }
        }
    }

    /// <summary>Packs the items from slot 0 in the strategy's order, writing only the slots that change.</summary>
    public void Sort()
    {
        if (definition.SortStrategy is not { } strategy)
            return;

        var order = Comparer<InventorySlotData>.Create((left, right) => strategy.Compare(left, right, metadata));
        var sorted = slots.Where(slot => slot.HasItem).Order(order).ToList();
        for (var i = 0; i < slots.Length; i++)
        {
            var contents = i < sorted.Count ? sorted[i] : InventorySlotData.Empty;
            if (slots[i] != contents)
                Write(i, contents);
        }
    }

    /// <summary>Empties the container and grows it to at least this many slots.</summary>
    public void Reset(int slotCount) => slots = new InventorySlotData[Math.Max(slotCount, slots.Length)];

    private int RoomFor(int itemId, int limit) =>
        int.CreateSaturating(slots.Where(slot => !slot.HasItem || slot.ItemId == itemId)
            .Sum(slot => (long)Math.Max(0, limit - slot.Quantity)));
}
