using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;

namespace Game.Logic.Craft;

/// <param name="SelectedSlots">The three inputs in "Main". One that the player lacks is the default address.</param>
public sealed record CraftState(
    InventoryAddress InitialSlot,
    int ItemId,
    InventoryAddress[] SelectedSlots,
    GadgetConfigData TargetGadget);
