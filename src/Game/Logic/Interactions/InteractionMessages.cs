/*
 * Messages about which pickup or chest is within the player's reach, and the request to open a
 * chest.
 */
using Game.Logic.Loot;

namespace Game.Logic.Interactions;

public readonly record struct InteractionAvailabilityEvent(InteractiveItemPicker Picker, bool IsAvailable);

public readonly record struct ChestNearPlayerChanged(ChestLootEntry Loot, bool IsNear);

public readonly record struct ChestInteraction(ChestLootEntry Loot);
