/*
 * Facts about a raid against which quest tasks are measured. QuestProgressService makes them from
 * signals, and tasks pick theirs by type and values.
 */
namespace Game.Logic.Quests.Data.Progress;

/// <summary>Something that happened in a raid and may advance a task.</summary>
public abstract record QuestProgress;

public sealed record KilledEnemyProgress(string EnemyName) : QuestProgress;

public sealed record ItemFoundProgress(string ItemName) : QuestProgress;

public sealed record ItemLootedProgress(string ItemName, bool IsTrash, int SellPrice) : QuestProgress;

public sealed record OpenLootContainerProgress(string ContainerName) : QuestProgress;

/// <summary>
/// TimeInSeconds is the raid clock's elapsed time at extraction.
/// </summary>
public sealed record PlayerExtractedProgress(string ExtractionPointID, int TimeInSeconds) : QuestProgress;
