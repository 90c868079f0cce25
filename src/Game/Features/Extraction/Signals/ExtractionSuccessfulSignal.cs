/*
 * Published by ExtractionService when the countdown reaches zero; carries no data.
 */
namespace Game.Features.Extraction.Signals;

public readonly record struct ExtractionSuccessfulSignal;
