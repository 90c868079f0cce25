namespace Game.Features.Spawning.Signals;

/// <summary>All NPCs of a regular wave have appeared. The multiplier is that of its first group.</summary>
public readonly record struct SpawnNpcWaveSignal(int Id, float HealthMultiplier, int NpcCount);
