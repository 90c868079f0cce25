namespace Game.Features.Spawning.Configs;

/// <summary>A wave from either wave table. The location level is 0 for one that serves every location.</summary>
public readonly record struct NpcSpawnWaveConfig(
    int ConfigId,
    int LocationLevel,
    int WaveId,
    int DelayBeforeSeconds,
    NpcSpawnEntry[] NpcSpawnEntries);
