/*
 * Measures the first extraction of the raid against a time limit.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

/// <summary>Only the first extraction counts.</summary>
public sealed class ExtractInUnderTime : QuestTask
{
    public int TimeInSeconds { get; init; }

    /// <summary>
    /// A limit of 300 accepts 300 but not 301. Without an extraction the comparison with null is
    /// false, which gives 0.
    /// </summary>
    public override int GetProgress(IReadOnlyList<QuestProgress> records) =>
        records.OfType<PlayerExtractedProgress>().FirstOrDefault()?.TimeInSeconds <= TimeInSeconds ? 1 : 0;

    public override int GetRequiredProgress() => 1;

    public override bool IsMatch(QuestProgress record) => record is PlayerExtractedProgress;
}
