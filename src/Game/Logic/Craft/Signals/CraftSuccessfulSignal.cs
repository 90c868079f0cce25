/*
 * Carries the inventory address of a craft's result to its subscribers.
 */
using InventorySystem.Contracts;

namespace Game.Logic.Craft.Signals;

public readonly record struct CraftSuccessfulSignal(InventoryAddress ResultSlot);
