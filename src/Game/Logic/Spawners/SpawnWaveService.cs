/*
 * Drives waves from countdown to clearance. Spawners register first; SpawnNextWave then refuses or
 * starts SpawnWaveAndWait, which counts down, stores a SpawnWaveState, starts the spawners and
 * waits until enough enemies are dead. CountDeaths watches each spawned enemy, credits its
 * experience to RaidRuntimeData and raises the wave's death count. SpawnerStateStore keeps the
 * last wave, from which the next index follows.
 */
using ActionKit.Damage;
using Game.Logic.Raid;
using Game.Logic.Raid.Data.Runtime;
using Game.Tools;
using Game.Tools.HealthBars;

namespace Game.Logic.Spawners;

/// <summary>Runs the waves of an opponent raid one at a time, and credits the experience of their kills.</summary>
public sealed class SpawnWaveService(
    SpawnerStateStore store,
    RaidRuntimeData runtimeData,
    ExperiencePopupViewManager experiencePopups,
    IPublisher<SpawnWaveStartingSignal> waveStarting,
    IPublisher<SpawnWaveFinished> waveFinished,
    ILogger<SpawnWaveService> logger) : IDisposable
{
    /// <summary>The key of the spawners that take part in waves.</summary>
    public const int WaveVault = 0;

    private const float PauseSeconds = 1;
    private const int CountdownSeconds = 3;

    private readonly CancellationDisposable lifetime = new();
    private readonly Dictionary<int, List<GameEnemySpawner>> spawnersByVault = [];
    /// <summary>
    /// Covers the gap before the store knows of the new wave; without it a second call during the
    /// countdown would start another.
    /// </summary>
    private bool isCountingDown;

    public void RegisterSpawner(int vault, GameEnemySpawner spawner)
    {
        spawnersByVault.TryAdd(vault, []);
        spawnersByVault[vault].Add(spawner);
    }

    public bool SpawnNextWave()
    {
        if (isCountingDown || (store.HasStarted && !store.CurrentWaveCleared()))
        {
            logger.ZLogError($"Unable to start spawning because current wave not cleared");
            return false;
        }

        // Runs in the background, but synchronously up to its first wait, so isCountingDown is
        // already set when this method returns.
        SpawnWaveAndWait(store.GetClearedWaveCount(), lifetime.Token).Forget();
        return true;
    }

    public async Task SpawnWaveAndWait(int waveIndex, CancellationToken token)
    {
        // Without spawners it ends at once: no countdown, no wave in the store and no signals.
        if (!spawnersByVault.TryGetValue(WaveVault, out var spawners))
            return;

        await CountDown(waveIndex, token);

        var countDead = new ReactiveProperty<int>();
        // The total is fixed before anything spawns, so the wave cannot count as cleared while
        // enemies are still to come. A total of 0 is cleared at once.
        var wave = new SpawnWaveState(countDead, waveIndex, spawners.Sum(spawner => spawner.GetWaveNpcCount(waveIndex)));
        store.StartSpawning(wave);
        foreach (var spawner in spawners)
            CountDeaths(spawner.SpawnNextWave(waveIndex, token), countDead, token).Forget();

        await Wait.Until(() => wave.IsCleared, token);
        // The store is updated before the signal, so subscribers may ask for the next wave right
        // away.
        store.StopSpawner();
        waveFinished.Publish(new SpawnWaveFinished(waveIndex));
    }

    /// <summary>
    /// Cancels the token of waves started through SpawnNextWave, which ends their waits.
    /// </summary>
    public void Dispose() => lifetime.Dispose();

    /// <summary>
    /// An enemy without a reward component on itself or its parents gives 0 experience and goes by
    /// its object name.
    /// </summary>
    private static EnemyDeathReward CreateDeathReward(Health health)
    {
        var reward = health.GetInParents<RaidEnemyExperienceReward>();
        return new(reward?.ExperienceReward ?? 0, health.Transform.Position, reward?.EnemyName ?? health.Object.Name);
    }

    private async Task CountDown(int waveIndex, CancellationToken token)
    {
        isCountingDown = true;
        try
        {
            await Wait.Seconds(PauseSeconds, token);
            waveStarting.Publish(new SpawnWaveStartingSignal(WaveVault, waveIndex, CountdownSeconds));
            await Wait.Seconds(CountdownSeconds, token);
        }
        finally
        {
            // Also reached on cancellation, so an aborted countdown does not block later waves.
            isCountingDown = false;
        }
    }

    private async Task CountDeaths(IAsyncEnumerable<SceneObject> enemies, ReactiveProperty<int> dead, CancellationToken token)
    {
        // Not awaited, so the next enemy is taken from the stream while earlier ones are still
        // alive.
        await foreach (var enemy in enemies)
            ObserveDeath(enemy.GetInChildren<Health>()).Forget();

        async Task ObserveDeath(Health? health)
        {
            // What cannot die counts as dead at once, or the wave would never end.
            if (health is not null)
            {
                await Wait.Until(() => health.CurrentHealth <= 0, token);
                OnEnemyDied(CreateDeathReward(health));
            }

            // Raised after the experience is credited, so a cleared wave has all its kills in
            // GatheredExperience.
            dead.Value++;
        }
    }

    private void OnEnemyDied(EnemyDeathReward reward)
    {
        runtimeData.AddExperience(reward.RewardAmount);
        experiencePopups.ShowPopup(reward.WorldPosition, reward.RewardAmount);
    }

    private readonly record struct EnemyDeathReward(int RewardAmount, Vector3 WorldPosition, string EnemyName);
}
