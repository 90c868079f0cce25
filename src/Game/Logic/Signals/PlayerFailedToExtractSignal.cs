/*
 * Reports that the player did not get out; it carries no data.
 */
namespace Game.Logic.Signals;

public readonly record struct PlayerFailedToExtractSignal;
