namespace ActionKit.Inventories;

public enum InventoryEventType
{
    ItemPicked,
    ContentChanged = 14,
    InventoryOpens = 15,
}

/// <summary>Raised on the event bus. One that concerns a whole inventory has index 0.</summary>
public readonly record struct InventoryEvent(InventoryEventType Type, string InventoryName, string PlayerId, int Index = 0);
