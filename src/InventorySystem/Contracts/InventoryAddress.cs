namespace InventorySystem.Contracts;

/// <summary>One slot of one container. The default address is not valid and stands for "nowhere".</summary>
public readonly record struct InventoryAddress(ContainerId ContainerId, int SlotIndex)
{
    public bool IsValid => !ContainerId.IsEmpty && SlotIndex >= 0;

    public override string ToString() => $"{ContainerId}:{SlotIndex}";
}
