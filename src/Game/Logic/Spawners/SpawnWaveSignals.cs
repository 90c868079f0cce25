/*
 * Published by SpawnWaveService: the first before the countdown, with its length in seconds, the
 * second when the wave is cleared.
 */
namespace Game.Logic.Spawners;

public readonly record struct SpawnWaveStartingSignal(int ReactToVault, int WaveIndex, int Seconds);

public readonly record struct SpawnWaveFinished(int WaveIndex);
