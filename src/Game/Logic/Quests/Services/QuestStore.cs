/*
 * Looks the quests up through the current scenario on each read, so they follow a change of
 * scenario; without one the list is empty.
 */
using Game.Logic.Quests.Data;
using Game.Logic.Scenarios;

namespace Game.Logic.Quests.Services;

public sealed class QuestStore(ScenarioStore scenarioStore)
{
    public IReadOnlyList<QuestEntity> ActiveQuests => scenarioStore.CurrentScenario?.Quests ?? [];
}
