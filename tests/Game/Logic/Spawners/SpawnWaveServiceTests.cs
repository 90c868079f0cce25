/*
 * Runs SpawnWaveService together with a SpawnerStateStore and RaidRuntimeData and checks when
 * enemies appear, when a wave counts as finished and how much experience it brings. The
 * constructor registers the shared objects, resolves the service and collects its
 * SpawnWaveFinished messages in a list. A test then adds spawners through AddSpawner, starts the
 * wave, advances time and reads the list, the store, the raid data and the log.
 */
using ActionKit.Damage;
using Engine.Messaging;
using Game.Logic.Raid.Data.Runtime;
using Game.Logic.Spawners;
using Game.Tools;
using Game.Views.RaidPreparation.Settings;
using Microsoft.Extensions.Logging;
using Tests.Game.Views.Raid;
using static Game.Tools.GameEnemySpawner;

namespace Tests.Game.Logic.Spawners;

public sealed class SpawnWaveServiceTests : EngineTest
{
    private const string Refusal = "Unable to start spawning because current wave not cleared";

    private static readonly Template Raider = new("Raider", () => new SceneObject("", new Health(10)));

    private readonly List<SpawnWaveFinished> finished = [];
    private readonly RaidRuntimeData raid = new();
    private readonly SpawnerStateStore store = new();
    private readonly SpawnWaveService waves;

    public SpawnWaveServiceTests()
    {
        var popups = OpponentRaidScreens.ExperiencePopups();
        var services = UseServices(builder =>
        {
            // Raider has the only reward entry, so the Stranger enemies of the first test bring no
            // experience and leave a warning instead.
            builder.Instance(new EnemyNpcDataSettings { NpcEntries = [new(Raider, new(Level: 1), ExperienceReward: 10)] });
            builder.Instance(new DamageResistanceSetup());
            builder.Instance(popups);
            builder.Instance(raid);
            builder.Instance(store);
            builder.Singleton<SpawnWaveService>();
        });
        Spawn(popups.Object);
        waves = services.Resolve<SpawnWaveService>();
        services.Resolve<ISubscriber<SpawnWaveFinished>>().Subscribe(finished.Add);
    }

    private List<Health> Enemies => Loop.Scenes.FindAll<Health>();

    [Fact]
    public void A_wave_runs_once_in_its_sub_waves_and_ends_with_its_last_enemy()
    {
        // NpcCount is the total for a sub-wave, not per spawn point: 2 raiders from three points
        // and 2 strangers make the 4 enemies expected below.
        AddSpawner(Raider, points: 3, new(DelaySeconds: 3, NpcCount: 2), new(DelaySeconds: 2, NpcCount: 1));
        AddSpawner(new("Stranger", () => new SceneObject("", new Health(10))), points: 1, new SubWave(3, 2));

        waves.SpawnNextWave().ShouldBeTrue();
        Run(2);
        waves.SpawnNextWave().ShouldBeFalse();
        // The refused call must not restart the countdown. The first enemies come between 6.9 and
        // 7.9 seconds after the first call, which is only 4.9 to 5.9 after the second.
        Run(4.9f);
        Enemies.ShouldBeEmpty();
        Run(1);
        Enemies.Count.ShouldBe(4);

        Enemies.ForEach(enemy => enemy.Kill());
        // Killed enemies are still found, so 5 means the four dead ones and the one raider of the
        // second sub-wave, who comes last in the list.
        RunUntil(() => Enemies.Count == 5);
        waves.SpawnNextWave().ShouldBeFalse();
        finished.ShouldBeEmpty();
        Enemies[^1].Kill();
        Step(3);

        // Three raiders at 10 each give 30.
        finished.ShouldBe([new SpawnWaveFinished(0)]);
        (raid.GatheredExperience, store.GetClearedWaveCount()).ShouldBe((30, 1));
        ShouldHaveLoggedError(Refusal, times: 2);
        ShouldHaveLogged(LogLevel.Warning, "Unable to find experience reward for enemy prefab Stranger");
    }

    /// <summary>
    /// The cases are a sub-wave of no enemies, an enemy without Health, and a spawner without
    /// points. A wave that waited for a kill in any of them would block the next one for good.
    /// </summary>
    [Theory]
    [InlineData(0, 1, null)]
    [InlineData(1, 1, "Unable to initialize enemy experience for prefab Dummy")]
    [InlineData(1, 0, "has no spawn points")]
    public void A_wave_with_nobody_to_kill_finishes(int count, int points, string? error)
    {
        AddSpawner(new("Dummy", () => new SceneObject("")), points, new SubWave(0, count));

        waves.SpawnNextWave();
        Run(5);

        finished.ShouldHaveSingleItem();
        if (error is not null)
            ShouldHaveLoggedError(error);
    }

    [Fact]
    public void Disposal_stops_the_spawning()
    {
        AddSpawner(Raider, points: 1, new SubWave());
        waves.SpawnNextWave();
        Run(5);

        waves.Dispose();
        Run(5);

        Enemies.ShouldBeEmpty();
    }

    /// <summary>
    /// Gives the spawner a single wave and sets its points one unit apart along X; zero points
    /// yields an empty list, which the theory above relies on.
    /// </summary>
    private void AddSpawner(Template enemy, int points, params SubWave[] subWaves) =>
        waves.RegisterSpawner(SpawnWaveService.WaveVault, Spawn(new GameEnemySpawner
        {
            EnemyPrefab = enemy,
            Spawns = [.. Enumerable.Range(0, points).Select(x => new SceneObject("Point").At(new(x, 0, 0)).Transform)],
            Waves = [new(subWaves)],
        }));
}
