using MessagePack;

namespace InventorySystem.Contracts;

/// <summary>The persistent containers as the save holds them.</summary>
[MessagePackObject]
public sealed class InventoryPersistentData
{
    [Key(0)]
    public InventoryPersistentContainerData?[]? Containers { get; set; } = [];
}
