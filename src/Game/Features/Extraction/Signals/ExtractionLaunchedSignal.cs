/*
 * Published by ExtractionService once the new hold is in the store.
 */
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Signals;

public readonly record struct ExtractionLaunchedSignal(ExtractionState StateValue);
