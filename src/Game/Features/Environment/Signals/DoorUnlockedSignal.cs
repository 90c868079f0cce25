/*
 * Published by LockedDoorComponent when it is unlocked, just before its panels start to swing.
 */
namespace Game.Features.Environment.Signals;

public readonly record struct DoorUnlockedSignal(int DoorId);
