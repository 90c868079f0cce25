/*
 * Pairs a spawn config's id with its delay in whole seconds.
 */
using MessagePack;

namespace Game.Features.Spawning.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record SpawnConfig
{
    public int Id { get; init; }

    public int DelayBeforeSeconds { get; init; }
}
