/*
 * Remembers the last started wave for SpawnWaveService and the traps, which arm once HasStarted is
 * true.
 */
namespace Game.Logic.Spawners;

public sealed class SpawnerStateStore
{
    private readonly ReactiveProperty<SpawnWaveState?> currentWave = new();

    /// <summary>The last wave that was started, also after it is cleared.</summary>
    public ReadOnlyReactiveProperty<SpawnWaveState?> CurrentWave => currentWave;

    public int? CurrentSpawnerActive { get; private set; }

    public bool HasStarted => currentWave.Value is not null;

    public void StartSpawning(SpawnWaveState wave) => currentWave.Value = wave;

    /// <summary>
    /// Leaves CurrentWave in place, which HasStarted and the cleared count depend on.
    /// </summary>
    public void StopSpawner() => CurrentSpawnerActive = null;

    public bool CurrentWaveCleared() => currentWave.Value is { IsCleared: true };

    /// <summary>
    /// Relies on waves running in order from 0: none started gives 0, wave 2 in progress gives 2,
    /// and wave 2 cleared gives 3.
    /// </summary>
    public int GetClearedWaveCount() => (currentWave.Value?.WaveIndex ?? 0) + (CurrentWaveCleared() ? 1 : 0);
}
