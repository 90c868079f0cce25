/*
 * Slides its notice in on each insurance completion signal, through inherited behaviour.
 */
using Game.Features.Extraction.Signals;

namespace Game.Features.Extraction.Presentation;

public sealed class InsuranceCompleteNoticeView() : SlidingNoticeView<ExtractionInsuranceCompletedSignal>("insurance completion");
