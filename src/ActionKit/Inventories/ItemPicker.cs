using ActionKit.Events;
using ActionKit.Feedbacks;
using Engine.Physics;

namespace ActionKit.Inventories;

/// <summary>An item that lies in the world. Whoever enters the trigger on its object takes as much of it as fits.</summary>
public class ItemPicker : Component, ITriggerListener
{
    /// <summary>The tag of the object that may take items when <see cref="RequirePlayerTag"/> is set.</summary>
    public const string PlayerTag = "Player";

    public required InventoryItem Item { get; init; }

    public int Quantity { get; init; } = 1;

    public bool PickableIfInventoryIsFull { get; init; }

    public bool DisableObjectWhenDepleted { get; init; }

    public bool RequirePlayerTag { get; init; } = true;

    public FeedbackPlayer PickedFeedback { get; init; } = [];

    public int RemainingQuantity { get; private set; } = 1;

    public virtual void OnTriggerEntered(Collider other)
    {
        if (Accepts(other))
            Pick();
    }

    public virtual void OnTriggerStayed(Collider other) { }

    public virtual void OnTriggerExited(Collider other) { }

    public void Pick()
    {
        if (RemainingQuantity <= 0 || Inventory.Find(Item.TargetInventoryName) is not { } target)
            return;

        var picked = Math.Min(RemainingQuantity, target.RoomFor(Item));
        if (!target.Add(Item, picked) && !PickableIfInventoryIsFull)
            return;

        RemainingQuantity -= picked;
        EventBus.Raise(new InventoryEvent(InventoryEventType.ItemPicked, target.Name, target.PlayerId));
        PickedFeedback.Play(Transform.Position);
        if (DisableObjectWhenDepleted && RemainingQuantity == 0)
            Object.Active = false;
    }

    protected bool Accepts(Collider other) => !RequirePlayerTag || other.Object.Tag == PlayerTag;

    protected override void OnCreate() => RemainingQuantity = Quantity;
}
