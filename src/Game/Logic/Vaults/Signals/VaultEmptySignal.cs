/*
 * Message that carries the id of one vault, compared by value.
 */
namespace Game.Logic.Vaults.Signals;

public readonly record struct VaultEmptySignal(int VaultId);
