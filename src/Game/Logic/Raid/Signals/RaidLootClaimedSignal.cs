/*
 * Published by RaidLootService after a key is spent; Index is the claimed slot, not an index into
 * the opponent's items.
 */
namespace Game.Logic.Raid.Signals;

public readonly record struct RaidLootClaimedSignal(int Index);
