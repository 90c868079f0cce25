/*
 * Carries a weapon's config with its old and new inventory addresses, either possibly null.
 */
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;

namespace Game.Data.Player.Services.Signals;

public readonly record struct WeaponChangedSignal(
    GadgetConfigData Config,
    InventoryAddress? OldAddress,
    InventoryAddress? NewAddress);
