/*
 * Needs a single extraction, from the named point or, if none is named, from whichever one.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

public sealed class PlayerExtractFromPoint : QuestTask
{
    public string? ExtractionPointID { get; init; }

    /// <summary>
    /// Two matching extractions still give 1, the required progress.
    /// </summary>
    public override int GetProgress(IReadOnlyList<QuestProgress> records) => records.Any(IsMatch) ? 1 : 0;

    public override int GetRequiredProgress() => 1;

    public override bool IsMatch(QuestProgress record) =>
        record is PlayerExtractedProgress extraction && Accepts(ExtractionPointID, extraction.ExtractionPointID);
}
