/*
 * Writes the snapshot's insurance count against its goal, opens with the shared raid totals, and
 * leaves the failure commit to the disassembly service when the base class asks.
 */
using Engine.UI;
using Game.Features.Extraction.Application;

namespace Game.Features.Extraction.Presentation;

public sealed class ExtractionFailureView : ExtractionResultView
{
    public required Label InsuranceCountText { get; init; }

    public Task Open(ExtractionResultSnapshot snapshot)
    {
        InsuranceCountText.Text = $"{snapshot.InsuranceItemCount}/{snapshot.InsuranceGoalCount}";
        return OpenWithRaidTotals();
    }

    protected override void Commit() => Disassembly.CommitFailure();
}
