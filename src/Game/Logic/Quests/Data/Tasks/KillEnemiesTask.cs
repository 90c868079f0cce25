/*
 * Counts enemy deaths through the base class, one per matching record; without an EnemyName, each
 * death counts.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

public sealed class KillEnemiesTask : QuestTask
{
    public int Count { get; init; }

    public string? EnemyName { get; init; }

    public override int GetRequiredProgress() => Count;

    public override bool IsMatch(QuestProgress record) =>
        record is KilledEnemyProgress kill && Accepts(EnemyName, kill.EnemyName);
}
