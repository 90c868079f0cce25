/*
 * Says how many NPCs of one id to spawn, and at what health percentage.
 */
using MessagePack;

namespace Game.Features.Spawning.Configs;

/// <summary>One group of a wave.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record NpcSpawnEntry
{
    public int HealthPercentage { get; init; }

    public int NpcCount { get; init; }

    public int NpcId { get; init; }
}
