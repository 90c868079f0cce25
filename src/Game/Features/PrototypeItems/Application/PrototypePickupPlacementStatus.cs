/*
 * Tells a full grid apart from failures, which alone are logged as errors.
 */
namespace Game.Features.PrototypeItems.Application;

public enum PrototypePickupPlacementStatus
{
    Placed,
    InventoryFull,
    Failed,
}
