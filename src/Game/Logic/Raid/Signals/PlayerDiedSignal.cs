/*
 * Tells subscribers that the player died; it carries no data.
 */
namespace Game.Logic.Raid.Signals;

public readonly record struct PlayerDiedSignal;
