/*
 * Carries the index of the weapon slot that was equipped.
 */
namespace Game.GameInventory.Weapons.Signals;

public readonly record struct WeaponEquipped(int Slot);
