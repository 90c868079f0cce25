/*
 * Reports that the player got out, with the ID of the extraction point.
 */
namespace Game.Logic.Signals;

public readonly record struct PlayerExtractedSignal(string ExtractionPointID);
