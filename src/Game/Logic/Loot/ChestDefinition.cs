namespace Game.Logic.Loot;

public sealed class ChestDefinition
{
    /// <summary>What logs and quests call the chest.</summary>
    public required string Name { get; init; }

    /// <summary>Whether a level keeps only <see cref="LimitChestCount"/> chests of this kind.</summary>
    public bool LimitChest { get; init; }

    public int LimitChestCount { get; init; } = 2;

    public LootTableDefinition? Loot { get; init; }

    public ChestProbabilities Probabilities { get; init; }

    /// <summary>How many times the loot table is drawn from.</summary>
    public int SlotCount { get; init; }

    public float TimeSecondsToOpen { get; init; } = 3;
}
