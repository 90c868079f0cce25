namespace Game.Features.Spawning.Configs;

public sealed record SpawnConfig
{
    public int Id { get; init; }

    public int DelayBeforeSeconds { get; init; }
}
