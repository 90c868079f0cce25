using MessagePack;

namespace InventorySystem.Contracts;

/// <summary>Describes a container to its readers. <see cref="ContainerType"/> is only a label: no behaviour follows it.</summary>
[MessagePackObject]
public readonly record struct InventoryContainerDescriptor(
    [property: Key(0)] ContainerId ContainerId,
    [property: Key(1)] string? DisplayName,
    [property: Key(2)] string? ContainerType,
    [property: Key(3)] int SlotCount);
