/*
 * Requests a visual effect between two addresses, as the drag controller does after a move.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Signals;

public readonly record struct InventoryVisualEffectRequestedSignal(
    InventoryVisualEffectType EffectType,
    InventoryAddress Source,
    InventoryAddress Destination,
    int ItemId,
    int Quantity);
