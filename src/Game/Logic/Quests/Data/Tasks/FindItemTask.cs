/*
 * Counts the items revealed in chests under the wanted name, taken or not; a stack counts once.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

public sealed class FindItemTask : QuestTask
{
    public int Count { get; init; }

    public string? ItemName { get; init; }

    public override int GetRequiredProgress() => Count;

    public override bool IsMatch(QuestProgress record) => record is ItemFoundProgress found && Accepts(ItemName, found.ItemName);
}
