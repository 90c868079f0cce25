using Game.Logic.Gadgets.Services;
using MessagePack;

namespace Game.Features.AbilityUpgrades.Configs;

/// <summary>One level of one ability.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record AbilityUpgradeConfig
{
    public int Id { get; init; }

    public GadgetId AbilityId { get; init; }

    public int Level { get; init; }

    public float BaseDamage { get; init; }

    public float Radius { get; init; }

    public float ReloadTime { get; init; }

    /// <summary>The shard paid to reach this level.</summary>
    public int CostItemId { get; init; }

    public int CostItemCount { get; init; }

    /// <summary>The location needed to buy this level. On level 1 it unlocks the ability itself.</summary>
    public int LocationUnlockLevel { get; init; }
}
