using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;

namespace Game.Data.Player.Services.Signals;

/// <param name="Config">The gadget that was equipped or removed.</param>
public readonly record struct AbilityChangedSignal(
    int Slot,
    GadgetConfigData Config,
    InventoryAddress? OldAddress,
    InventoryAddress? NewAddress);
