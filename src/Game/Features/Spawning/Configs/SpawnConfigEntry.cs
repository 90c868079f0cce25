/*
 * Ties a group of NPCs, with its count and health percentage, to a spawn config through
 * SpawnConfigId.
 */
using MessagePack;

namespace Game.Features.Spawning.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record SpawnConfigEntry
{
    public int Id { get; init; }

    public int SpawnConfigId { get; init; }

    public int HealthPercentage { get; init; }

    public int NpcCount { get; init; }

    public int NpcId { get; init; }
}
