/*
 * Tells subscribers which container was added, by its full descriptor.
 */
using InventorySystem.Contracts;

namespace InventorySystem.Signals;

public readonly record struct InventoryContainerAddedSignal(InventoryContainerDescriptor Descriptor);
