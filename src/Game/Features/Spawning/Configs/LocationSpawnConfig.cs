using MessagePack;

namespace Game.Features.Spawning.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record LocationSpawnConfig
{
    public int Id { get; init; }

    /// <summary>Later locations inherit the wave unless they have their own.</summary>
    public int LocationLevel { get; init; }

    public int WaveId { get; init; }

    public NpcSpawnEntry[] NpcSpawnEntries { get; init => field = value ?? []; } = [];

    public int DelayBeforeSeconds { get; init; }
}
