/*
 * Holds the current scenario, null until one is set; QuestStore reads its quests from here.
 */
namespace Game.Logic.Scenarios;

public sealed class ScenarioStore
{
    public Scenario? CurrentScenario { get; set; }
}
