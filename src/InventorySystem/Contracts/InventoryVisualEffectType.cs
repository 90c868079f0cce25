/*
 * Lists kinds of visual effect for the inventory, with None as the default.
 */
namespace InventorySystem.Contracts;

public enum InventoryVisualEffectType
{
    None,
    FlyIcon,
    InvalidDrop,
    ValidDrop,
    SlotPulse,
}
