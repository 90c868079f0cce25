/*
 * Carries the sequence shared by the win and lose windows. Open stops game time, shows and reports
 * the reward, waits for the base open, then applies the experience and hands the result to the
 * subclass to animate. Close starts time again. Since the time scale is 0 in between, waits and
 * tweens here and in the subclasses must run on unscaled time.
 */
using Core.UI;
using Engine.Tweens;
using Engine.UI;
using Game.Data.Player.Services;
using Game.Loaders;
using Game.Logic;
using Game.Logic.Raid.Data;
using Game.Logic.Raid.Data.Runtime;
using Game.Logic.Spawners;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid.End;

/// <summary>Pauses an opponent raid at its end and awards its experience. The money is only shown.</summary>
public abstract class RaidEndWindow : GameObjectUIView
{
    protected const float FillDelaySeconds = 1;

    private const float FillSeconds = 0.8f;

    [Inject] private GameLogic gameLogic = null!;
    [Inject] private PlayerExperienceService playerExperienceService = null!;
    [Inject] private RaidDataStore raidDataStore = null!;
    [Inject] private RaidRuntimeData raidRuntimeData = null!;
    [Inject] private SceneLoader sceneLoader = null!;
    [Inject] private SpawnerStateStore spawnerStateStore = null!;

    public required Label SoftRewardText { get; init; }

    public Image? ExperienceFillImage { get; init; }

    /// <summary>Shows at once where the bar is going.</summary>
    public Image? ExperienceStaticFillImage { get; init; }

    public required Label PlayerLevelText { get; init; }

    public required Button NextRaidButton { get; init; }

    public required Button BackHomeButton { get; init; }

    public override async Task Open()
    {
        Frame.TimeScale = 0;
        // The reward depends on the number of waves cleared so far. The same value goes to the
        // label and to Report, so both agree.
        var softReward = raidDataStore.EnemyData.SoftRewardFor(spawnerStateStore.GetClearedWaveCount());
        SoftRewardText.Text = $"+{softReward}";
        // The cast drops the fraction, so 59.9 seconds left are reported as 59.
        Report(softReward, (int)gameLogic.GameTimeLeft.CurrentValue.TotalSeconds);
        await base.Open();
        // Experience is applied here, before the animation starts, so what the subclass draws has
        // no effect on the award.
        await AnimateExperienceAward(CreateExperienceAwardResult());
    }

    public override Task Close()
    {
        Frame.TimeScale = 1;
        return base.Close();
    }

    /// <summary>
    /// False when nothing was gained or when both ends of the bar are practically equal. A gain
    /// that takes the fill from 0.2 to 0.45 counts as movement.
    /// </summary>
    protected static bool MovesBar(ExperienceAwardResult award) =>
        award.GainedExperience > 0 && !Scalar.Approximately(award.DisplayFillFrom, award.DisplayFillTo);

    protected abstract void Report(long softReward, int secondsLeft);

    protected abstract Task AnimateExperienceAward(ExperienceAwardResult award);

    protected void ShowBefore(ExperienceAwardResult award)
    {
        PlayerLevelText.Text = $"{award.Before.Level}";
        ExperienceFillImage.TrySetFill(award.DisplayFillFrom);
    }

    /// <summary>
    /// Ends at the award's final fill by either branch: a tween if there is movement to show,
    /// otherwise a direct set without delay.
    /// </summary>
    protected async Task FillBar(ExperienceAwardResult award)
    {
        if (MovesBar(award) && ExperienceFillImage is { } bar)
            await bar.TweenFill(award.DisplayFillTo, FillSeconds, Ease.OutCubic).Unscaled().WaitAsync(DestroyToken);
        else
            ExperienceFillImage.TrySetFill(award.DisplayFillTo);
    }

    protected override void OnCreate()
    {
        BackHomeButton.Clicked.AddListenerTask(() => Leave(sceneLoader.BackToLobby));
        NextRaidButton.Clicked.AddListenerTask(() => Leave(sceneLoader.LoadPreparationScene));
    }

    /// <summary>
    /// The mark lets the gathered experience count once per raid. A later call applies 0, which
    /// still yields a result for the window to show.
    /// </summary>
    private ExperienceAwardResult CreateExperienceAwardResult() =>
        playerExperienceService.ApplyExperience(
            raidRuntimeData.TryMarkExperienceApplied() ? raidRuntimeData.GatheredExperience : 0);

    private async Task Leave(Func<Task> load)
    {
        // Awaited before the load begins, so the next scene does not start loading while the
        // window is still closing.
        await CloseWithClick();
        await load();
    }
}
