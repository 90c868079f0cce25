/*
 * Tells subscribers which container was removed, by its id alone.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Signals;

public readonly record struct InventoryContainerRemovedSignal(ContainerId ContainerId);
