using MessagePack;

namespace Game.Logic.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record ExperienceLevelConfigData
{
    public int Level { get; init; }

    /// <summary>The total at which this level begins.</summary>
    public int ExperienceNeeded { get; init; }

    public long SoftCurrencyReward { get; init; }
}
