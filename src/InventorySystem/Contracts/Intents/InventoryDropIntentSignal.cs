/*
 * Asks for a slot's item to be dropped; the store ignores it before its first load.
 */
namespace InventorySystem.Contracts.Intents;

public readonly record struct InventoryDropIntentSignal(InventoryAddress Source);
