/*
 * Adds up the sell prices of looted trash, so progress is a value and not a number of items:
 * prices of 40 and 60 give 100.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

public sealed class ExtractTrashItemValue : QuestTask
{
    public int TotalValue { get; init; }

    public override int GetProgress(IReadOnlyList<QuestProgress> records) =>
        records.OfType<ItemLootedProgress>().Where(IsMatch).Sum(taken => taken.SellPrice);

    public override int GetRequiredProgress() => TotalValue;

    public override bool IsMatch(QuestProgress record) => record is ItemLootedProgress { IsTrash: true };
}
