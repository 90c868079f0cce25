/*
 * Announces an item while an accepted collider is inside its trigger, and picks it when the
 * interact button is down. Entering offers the item if some is left, staying checks the button,
 * and leaving or taking the last of it withdraws the offer.
 */
using ActionKit.Controls;
using ActionKit.Inventories;
using Engine.Physics;

namespace Game.Logic.Interactions;

/// <summary>An item that is taken only while the interact button is pressed.</summary>
public sealed class InteractiveItemPicker : ItemPicker
{
    [Inject] private IPublisher<InteractionAvailabilityEvent> availability = null!;

    public override void OnTriggerEntered(Collider other)
    {
        if (Accepts(other) && RemainingQuantity > 0)
            Announce(isAvailable: true);
    }

    public override void OnTriggerStayed(Collider other)
    {
        if (!Accepts(other) || RemainingQuantity <= 0 || InputManager.Current is not { Interact.IsPressed: true })
            return;

        Pick();
        // Read again after Pick, so an item of which some is left stays on offer.
        if (RemainingQuantity <= 0)
            Announce(isAvailable: false);
    }

    public override void OnTriggerExited(Collider other)
    {
        if (Accepts(other))
            Announce(isAvailable: false);
    }

    private void Announce(bool isAvailable) => availability.Publish(new InteractionAvailabilityEvent(this, isAvailable));
}
