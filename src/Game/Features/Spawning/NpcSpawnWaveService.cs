/*
 * Runs two loops, one for numbered waves that starts when the player spawns, and one for the
 * extraction wave that starts at the launch and cancels the first. Both wait out the wave's delay
 * and pass it to SpawnWaveAsync, which takes its groups in turn and deals each one out over
 * matching spawn points. The points add themselves through Register. Success or disposal cancels
 * both loops, and neither token source is renewed, so the waves cannot start again on this
 * instance.
 */
using Game.Features.Extraction.Signals;
using Game.Features.LevelLoading;
using Game.Features.Spawning.Components;
using Game.Features.Spawning.Configs;
using Game.Features.Spawning.Signals;
using Game.Features.World.Application;
using Game.Loaders.Game;
using Game.Logic.Configs;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Spawning;

/// <summary>
/// Plays the location's waves by the clock, whether or not the last one is beaten. The extraction hold ends them and
/// repeats its own wave instead.
/// </summary>
public sealed class NpcSpawnWaveService(
    IPublisher<SpawnNpcWaveSignal> waveSpawned,
    IPublisher<NpcWaveCountdownStartedSignal> countdownStarted,
    GameConfigService gameConfigService,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    ISubscriber<ExtractionLaunchedSignal> extractionLaunched,
    ISubscriber<ExtractionSuccessfulSignal> extractionSuccessful,
    LevelLoadContext levelLoadContext,
    LocationDifficultyRuntimeService difficulty,
    IUiSoundPlayer soundPlayer,
    ILogger<NpcSpawnWaveService> logger) : IInitializable, IDisposable
{
    public const int ExtractionWaveId = 500;

    private const float MinNpcSpawnStaggerSeconds = 0.2f;
    private const float MaxNpcSpawnStaggerSeconds = 0.4f;
    private const float RetryUnavailableSpawnPointsDelay = 0.25f;

    private readonly List<NpcSpawnComponent> spawnComponents = [];
    /// <summary>
    /// Separate from the extraction's source, so that the launch can end the regular waves alone.
    /// </summary>
    private readonly CancellationTokenSource regularWaves = new();
    private readonly CancellationTokenSource extractionWaves = new();
    private readonly CompositeDisposable subscriptions = [];

    public void Initialize()
    {
        playerSpawned.Subscribe(_ => RunRegularWavesAsync(regularWaves.Token).Forget()).AddTo(subscriptions);
        extractionLaunched.Subscribe(_ => RunExtractionWavesAsync(extractionWaves.Token).Forget()).AddTo(subscriptions);
        extractionSuccessful.Subscribe(_ => StopAllWaves()).AddTo(subscriptions);
    }

    public void Register(NpcSpawnComponent spawnPoint) => spawnComponents.Add(spawnPoint);

    public void Dispose()
    {
        subscriptions.Dispose();
        // Cancelling must come before the sources are disposed, since Cancel throws on a disposed
        // source.
        StopAllWaves();
        regularWaves.Dispose();
        extractionWaves.Dispose();
    }

    private void StopAllWaves()
    {
        regularWaves.Cancel();
        extractionWaves.Cancel();
    }

    private async Task RunRegularWavesAsync(CancellationToken token)
    {
        // Waves are looked up by number from 1 on, and the first number without a config ends the
        // loop.
        for (var number = 1; !token.IsCancellationRequested; number++)
        {
            if (!gameConfigService.TryGetLocationSpawnConfig(levelLoadContext.LocationLevel, number, out var wave))
                return;

            // Published before the wait, so that listeners can run their own countdown alongside
            // it.
            countdownStarted.Publish(new NpcWaveCountdownStartedSignal(wave.WaveId, wave.DelayBeforeSeconds));
            await Wait.Seconds(wave.DelayBeforeSeconds, token);
            // Returns once the last NPC of the wave has been spawned, and only then does the next
            // countdown begin.
            await SpawnWaveAsync(wave, spawnComponents, token);

            var entries = wave.NpcSpawnEntries;
            // The signal has room for one multiplier, so the first group speaks for the wave. A
            // wave without groups reports the location's own.
            var healthMultiplier = entries is [var first, ..] ? HealthMultiplierOf(first) : difficulty.NpcHealthMultiplier;
            waveSpawned.Publish(new SpawnNpcWaveSignal(wave.WaveId, healthMultiplier, entries.Sum(entry => entry.NpcCount)));
        }
    }

    private async Task RunExtractionWavesAsync(CancellationToken token)
    {
        // Done before the points are checked, so the regular waves end even if the extraction has
        // nowhere to spawn.
        regularWaves.Cancel();
        // A copy of the list, so points that register later do not join the extraction waves.
        var points = spawnComponents.FindAll(point => point.IsExtractionSpawner);
        if (points.Count == 0)
        {
            logger.LogError("Extraction spawning started, but no extraction spawn components are registered.");
            return;
        }

        while (gameConfigService.GetClosestLocationSpawnConfig(levelLoadContext.LocationLevel, ExtractionWaveId) is { } wave)
        {
            await Wait.Seconds(wave.DelayBeforeSeconds, token);
            await SpawnWaveAsync(wave, points, token);
        }
    }

    private async Task SpawnWaveAsync(NpcSpawnWaveConfig wave, List<NpcSpawnComponent> candidates, CancellationToken token)
    {
        if (candidates.Count == 0)
        {
            logger.ZLogError(
                $"Spawn config {wave.ConfigId:@spawn-config-id} cannot be spawned because no spawn components are registered.");
            return;
        }

        // Shared by all groups through SoundOnce, so a wave sounds once, with its first NPC,
        // however many groups it has.
        var hasSounded = false;
        foreach (var entry in wave.NpcSpawnEntries)
        {
            await SpawnEntryAsync(wave.ConfigId, entry, candidates, SoundOnce, token);
            token.ThrowIfCancellationRequested();
        }

        void SoundOnce()
        {
            if (!hasSounded)
                soundPlayer.Play(UiSoundKeys.EnemyWaveSpawn);

            hasSounded = true;
        }
    }

    private async Task SpawnEntryAsync(
        int configId, NpcSpawnEntry entry, List<NpcSpawnComponent> candidates, Action announce, CancellationToken token)
    {
        // FindAll makes a new list, so the shuffle and the removal below leave the registered
        // points alone.
        var points = candidates.FindAll(point => point.SupportsNpcId(entry.NpcId));
        if (points.Count == 0)
        {
            logger.ZLogError(
                $"Spawn config {configId:@spawn-config-id} entry for npc id {entry.NpcId:@npc-id} does not match any spawn component.");
            return;
        }

        points.Shuffle();
        // Looks again every quarter of a second until at least one point is open. Points still
        // shut at that moment get none of this group. An empty group does not wait.
        while (entry.NpcCount > 0 && !points.Exists(point => point.CanSpawn))
            await Wait.Seconds(RetryUnavailableSpawnPointsDelay, token);

        // A point that has opened never closes again, so the whole group can be dealt out at once.
        points.RemoveAll(point => !point.CanSpawn);
        var (healthMultiplier, delay) = (HealthMultiplierOf(entry), 0f);
        List<Task> scheduled = [];
        for (var i = 0; i < entry.NpcCount; i++)
        {
            // Deals in turn: five NPCs over three points go to 0, 1, 2, 0, 1. If no point was left
            // the group is empty, so the remainder by zero is never reached.
            scheduled.Add(SpawnNpcAfterDelayAsync(points[i % points.Count], healthMultiplier, delay, announce, token));
            // The delays add up from 0, so the third NPC starts 0.4 to 0.8 seconds after the
            // first.
            delay += Randoms.Gameplay.Range(MinNpcSpawnStaggerSeconds, MaxNpcSpawnStaggerSeconds);
        }

        await Task.WhenAll(scheduled);
    }

    private static async Task SpawnNpcAfterDelayAsync(
        NpcSpawnComponent point, float healthMultiplier, float delay, Action announce, CancellationToken token)
    {
        if (delay > 0)
            await Wait.Seconds(delay, token);

        // Comes before the spawn, so the sound goes with the warning mark rather than with the
        // NPC's arrival.
        announce();
        await point.SpawnNpcAsync(healthMultiplier, token);
    }

    /// <summary>
    /// An entry at 150 percent in a location with a multiplier of 2 gives 3.
    /// </summary>
    private float HealthMultiplierOf(NpcSpawnEntry entry) => difficulty.NpcHealthMultiplier * (entry.HealthPercentage / 100f);
}
