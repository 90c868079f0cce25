/*
 * Asks for a move between two slots; the store ignores it before its first load.
 */
namespace InventorySystem.Contracts.Intents;

public readonly record struct InventoryMoveIntentSignal(InventoryAddress Source, InventoryAddress Destination);
