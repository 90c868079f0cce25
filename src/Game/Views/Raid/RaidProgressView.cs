/*
 * Follows the current wave in SpawnerStateStore and draws its number and the progress of the whole
 * raid. Each wave is an equal share of the bar, filled by its kills. The key animation is separate
 * and is started by a caller that can await it.
 */
using Engine.Animation;
using Engine.UI;
using Game.Logic.Raid.Data;
using Game.Logic.Spawners;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid;

/// <summary>The number of the wave, and one bar of kills across all the waves.</summary>
public sealed class RaidProgressView : Component
{
    private const int TotalWaves = RaidEnemyData.WaveCount;
    private const float KeyAnimationSeconds = 1.9f;

    private static readonly string[] KeyTriggers = ["Key1", "Key2", "Key3", "Key4"];

    [Inject] private SpawnerStateStore spawnerStateStore = null!;

    public required Image ProgressImage { get; init; }

    public required Label ProgressText { get; init; }

    public required Label CurrentWaveText { get; init; }

    public required Animator UiAnimator { get; init; }

    /// <summary>
    /// Index 0 fires "Key1". An index without a trigger throws before anything is animated.
    /// </summary>
    public async Task WaveFinishedKeyAnimation(int waveIndex)
    {
        if (!KeyTriggers.GetByIndex(waveIndex, out var trigger))
            throw new ArgumentOutOfRangeException(nameof(waveIndex), waveIndex, "A raid has no such wave.");

        UiAnimator.SetTrigger(trigger);
        await Wait.UnscaledSeconds(KeyAnimationSeconds, DestroyToken);
    }

    protected override void OnStart()
    {
        var waves = spawnerStateStore.CurrentWave.WhereNotNull();
        // Switch drops the kill count of the old wave when a new one comes. The leading 0 empties
        // the bar before the first wave.
        waves.Select(wave => wave.CountDead.Select(dead => RaidShare(wave, dead)))
            .Switch().Prepend(0).Subscribe(Show).AddTo(this);
        waves.Subscribe(wave => CurrentWaveText.Text = $"Wave {wave.WaveIndex + 1}/{TotalWaves}").AddTo(this);
    }

    /// <summary>
    /// With 5 of 10 dead in the wave of index 1, the sum is 1.5; over four waves that would be
    /// 0.375, shown as 37%. Max keeps a wave without enemies from dividing by zero.
    /// </summary>
    private static float RaidShare(SpawnWaveState wave, int dead) =>
        ((float)dead / Math.Max(1, wave.CountTotal) + wave.WaveIndex) / TotalWaves;

    private void Show(float progress)
    {
        ProgressImage.FillAmount = progress;
        ProgressText.Text = $"{(int)(progress * 100)}%";
    }
}
