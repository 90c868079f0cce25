using MessagePack;

namespace Game.Features.Spawning.Configs;

/// <summary>A wave for any location that has none of that number.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record SpawnConfigNew
{
    /// <summary>The number of the wave.</summary>
    public int Id { get; init; }

    public NpcSpawnEntry[] NpcSpawnEntries { get; init => field = value ?? []; } = [];

    public int DelayBeforeSeconds { get; init; }
}
