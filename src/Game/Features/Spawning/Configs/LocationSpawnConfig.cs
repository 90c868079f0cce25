namespace Game.Features.Spawning.Configs;

public sealed record LocationSpawnConfig
{
    public int Id { get; init; }

    /// <summary>Later locations inherit the wave unless they have their own.</summary>
    public int LocationLevel { get; init; }

    public int WaveId { get; init; }

    public NpcSpawnEntry[] NpcSpawnEntries { get; init; } = [];

    public int DelayBeforeSeconds { get; init; }
}
