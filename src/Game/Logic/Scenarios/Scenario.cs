/*
 * Describes a scenario as data: its quests, starting items and spawn tags. Every property has an
 * empty default, so a partly filled scenario has no null members. ScenarioConfig holds the list.
 */
using Game.Items;
using Game.Logic.Quests;
using Game.Logic.Quests.Data;

namespace Game.Logic.Scenarios;

public sealed record Scenario
{
    public string Name { get; init; } = "";

    public GameTags NpcSpawnTags { get; init; } = new();

    public IReadOnlyList<QuestEntity> Quests { get; init; } = [];

    public GameTags SpawnTags { get; init; } = new();

    public IReadOnlyList<InventoryItemCount> StartingItems { get; init; } = [];
}

public sealed record ScenarioConfig
{
    public IReadOnlyList<Scenario> Scenarios { get; init; } = [];
}
