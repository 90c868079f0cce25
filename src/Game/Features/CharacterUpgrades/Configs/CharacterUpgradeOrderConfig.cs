using MessagePack;

namespace Game.Features.CharacterUpgrades.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record CharacterUpgradeOrderConfig
{
    /// <summary>The number of the draw, from 1. The sequence ends at the first gap.</summary>
    public int Id { get; init; }

    public int CharacterUpgradeId { get; init; }

    public long CostSoft { get; init; }

    /// <summary>Replaces the soft price when above 0.</summary>
    public long CostHostage { get; init; }
}
