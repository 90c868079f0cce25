/*
 * Spawns a wave as an async stream: the caller picks the wave by index and receives each enemy
 * once it is set up. Sub-waves run one after another, each after its own delay, with short random
 * gaps between enemies. Every enemy gets the shared resistance processor and its experience reward
 * before it is handed over. GetWaveNpcCount tells beforehand how many enemies a full run yields.
 */
using System.Runtime.CompilerServices;
using ActionKit.Damage;
using Core.Diagnostics;
using Engine.UI;
using Game.Logic.Raid;
using Game.Views.RaidPreparation.Settings;

namespace Game.Tools;

/// <summary>Releases one kind of enemy at its spawn points, in the timed sub-waves of each wave.</summary>
public sealed class GameEnemySpawner : Component
{
    private const float MaxSecondsBetweenEnemies = 0.2f;

    [Inject] private EnemyNpcDataSettings npcDataSettings = null!;
    [Inject] private DamageResistanceSetup resistanceSetup = null!;
    [Inject] private ILogger<GameEnemySpawner> logger = null!;

    public required Template EnemyPrefab { get; init; }

    public int ReactToVault { get; init; } = -1;

    public Label? TimeLeftText { get; init; }

    public IReadOnlyList<Transform> Spawns { get; init; } = [];

    /// <summary>
    /// The three default waves have no sub-waves, so they spawn nothing until configured.
    /// </summary>
    public IReadOnlyList<SpawnWave> Waves { get; init; } = [new(), new(), new()];

    /// <summary>
    /// Must agree with SpawnNextWave: nothing without spawn points, and a negative count adds
    /// nothing, as the loop there never runs for it. Sub-waves of 3, -1 and 2 give 5.
    /// </summary>
    public int GetWaveNpcCount(int waveIndex) =>
        Spawns.Count == 0 ? 0 : SubWavesOf(waveIndex).Sum(subWave => Math.Max(0, subWave.NpcCount));

    /// <summary>
    /// Runs only as the caller enumerates, so time spent on one enemy delays the next. The token is
    /// passed to every wait.
    /// </summary>
    public async IAsyncEnumerable<SceneObject> SpawnNextWave(int waveIndex, [EnumeratorCancellation] CancellationToken token)
    {
        if (Spawns.Count == 0)
        {
            logger.ZLogError($"Unable to spawn wave {waveIndex} because {Object.Name} has no spawn points.");
            yield break;
        }

        // Shuffles a copy, so the configured order of Spawns stays as it is.
        var points = Spawns.ToList();
        points.Shuffle();
        foreach (var subWave in SubWavesOf(waveIndex))
        {
            // A sub-wave with no enemies still costs its delay.
            await Wait.Seconds(subWave.DelaySeconds, token);
            for (var number = 1; number <= subWave.NpcCount; number++)
            {
                // Cycles through the shuffled points, so none repeats before all are used. With 3
                // points, 5 enemies take indexes 1, 2, 0, 1, 2; each sub-wave starts again at
                // index 1.
                var enemy = EnemyPrefab.Spawn(points[number % points.Count].Position);
                InitializeEnemy(enemy);
                yield return enemy;
                await Wait.Seconds(Randoms.Gameplay.Range(0, MaxSecondsBetweenEnemies), token);
            }
        }
    }

    /// <summary>
    /// An index outside the list, negative ones included, gives an empty wave.
    /// </summary>
    private IReadOnlyList<SubWave> SubWavesOf(int waveIndex) => Waves.ElementAtOrDefault(waveIndex)?.SubWaves ?? [];

    private void InitializeEnemy(SceneObject enemy)
    {
        // An enemy without health stays in the level, but gets neither resistance nor reward.
        if (enemy.GetInChildren<Health>() is not { } health)
        {
            logger.ZLogError($"Unable to initialize enemy experience for prefab {EnemyPrefab.Name}");
            return;
        }

        health.ResistanceProcessor = resistanceSetup.ResistanceProcessor;
        // A missing reward is only warned about; the component is still initialized with the value
        // the lookup left.
        if (!npcDataSettings.TryGetExperienceReward(EnemyPrefab, out var reward))
            logger.OncePer(this).ZLogWarning($"Unable to find experience reward for enemy prefab {EnemyPrefab.Name}");
        health.Object.GetOrAdd<RaidEnemyExperienceReward>().Initialize(reward, EnemyPrefab.Name);
    }

    /// <summary>Only its <see cref="SubWaves"/> decide what is spawned.</summary>
    public sealed record SpawnWave(params IReadOnlyList<SubWave> SubWaves)
    {
        public int NpcCount { get; init; }

        public int SubWaveCount { get; init; } = 1;

        public float TimeBetweenSubWaves { get; init; } = 10;
    }

    public sealed record SubWave(float DelaySeconds = 3, int NpcCount = 2);
}
