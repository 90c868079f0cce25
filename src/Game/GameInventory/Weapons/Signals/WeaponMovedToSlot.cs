/*
 * Pairs a weapon's name with the slot index it moved to.
 */
namespace Game.GameInventory.Weapons.Signals;

public readonly record struct WeaponMovedToSlot(string WeaponName, int Slot);
