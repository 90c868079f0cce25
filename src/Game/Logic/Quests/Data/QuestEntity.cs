/*
 * Joins rewards to tasks, whose order decides which one is announced for a record.
 */
using Game.Logic.Quests.Data.Rewards;
using Game.Logic.Quests.Data.Tasks;

namespace Game.Logic.Quests.Data;

public sealed class QuestEntity
{
    public IReadOnlyList<QuestReward> Rewards { get; init; } = [];

    public IReadOnlyList<QuestTask> Tasks { get; init; } = [];
}
