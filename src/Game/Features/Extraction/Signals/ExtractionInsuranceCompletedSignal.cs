/*
 * Makes the insurance completion notice appear, and carries both counts.
 */
namespace Game.Features.Extraction.Signals;

public readonly record struct ExtractionInsuranceCompletedSignal(int ItemCount, int GoalCount);
