/*
 * Counts chests by name as they are first opened; looking into an open one again makes no record.
 */
using Game.Logic.Quests.Data.Progress;

namespace Game.Logic.Quests.Data.Tasks;

public sealed class OpenLootContainer : QuestTask
{
    public string? ContainerName { get; init; }

    public int Count { get; init; }

    public override int GetRequiredProgress() => Count;

    public override bool IsMatch(QuestProgress record) =>
        record is OpenLootContainerProgress opened && Accepts(ContainerName, opened.ContainerName);
}
