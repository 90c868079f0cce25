using ActionKit.Events;

namespace ActionKit.Inventories;

/// <summary>
/// Shows an inventory as one <see cref="ItemSlot"/> for each of its slots, made as children of this object for a layout
/// to arrange. It redraws when it is enabled and at every change while it runs.
/// </summary>
public sealed class InventoryDisplay : Component
{
    private readonly List<ItemSlot> slots = [];

    public required string TargetInventoryName { get; init; }

    public string PlayerId { get; init; } = Inventory.FirstPlayer;

    public required Template<ItemSlot> SlotTemplate { get; init; }

    public Inventory? TargetInventory => field ??= Inventory.Find(TargetInventoryName, PlayerId);

    public IReadOnlyList<ItemSlot> Slots => slots;

    protected override void OnCreate() => EventBus.Subscribe<InventoryEvent>(OnInventoryEvent).AddTo(this);

    protected override void OnEnable()
    {
        Redraw();
        EventBus.Raise(new InventoryEvent(InventoryEventType.InventoryOpens, TargetInventoryName, PlayerId));
    }

    // An inventory of the same scene may have been created after this display was enabled.
    protected override void OnStart() => Redraw();

    private void OnInventoryEvent(InventoryEvent change)
    {
        if (IsRunning && change.Type == InventoryEventType.ContentChanged && change.InventoryName == TargetInventoryName)
            Redraw();
    }

    private void Redraw()
    {
        while (slots.Count < TargetInventory?.Content.Count)
        {
            var slot = SlotTemplate.Build();
            (slot.Display, slot.Index) = (this, slots.Count);
            slots.Add(slot);
            Object.AddChild(slot.Object);
        }

        foreach (var slot in slots)
            slot.Redraw();
    }
}
