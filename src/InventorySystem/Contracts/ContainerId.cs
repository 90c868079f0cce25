using MessagePack;

namespace InventorySystem.Contracts;

/// <summary>The case-sensitive key of a container.</summary>
[MessagePackObject]
public readonly record struct ContainerId([property: Key(0)] string? Value)
{
    /// <summary>The player's own container, the one that is saved.</summary>
    public static ContainerId Main { get; } = new("Main");

    [IgnoreMember]
    public bool IsEmpty => string.IsNullOrWhiteSpace(Value);

    public override string ToString() => Value ?? "";
}
