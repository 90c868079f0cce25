/*
 * Announces the start-up load, after the data is in the store; FirstLoad marks a new save.
 */
using Game.Data.Player.Entities;

namespace Game.Data.Signals;

public readonly record struct PlayerDataLoadedSignal(PlayerData PlayerData, bool FirstLoad);
