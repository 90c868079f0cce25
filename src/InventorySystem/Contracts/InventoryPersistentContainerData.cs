using MessagePack;

namespace InventorySystem.Contracts;

[MessagePackObject]
public sealed class InventoryPersistentContainerData
{
    [Key(0)]
    public InventoryContainerDescriptor Descriptor { get; set; }

    /// <summary>Every slot of either kind of container; read only where the newer fields say nothing.</summary>
    [Key(1)]
    public InventorySlotData[]? LegacySlots { get; set; } = [];

    [Key(2)]
    public string? ContainerId { get; set; } = "";

    [Key(3)]
    public bool StoresItemStacks { get; set; }

    /// <summary>A managed container's totals, by ascending item id.</summary>
    [Key(4)]
    public InventoryItemStackData[]? ItemStacks { get; set; } = [];

    /// <summary>A positioned container's slots.</summary>
    [Key(5)]
    public InventorySlotData[]? Slots { get; set; } = [];
}
