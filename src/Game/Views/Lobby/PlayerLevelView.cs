/*
 * Fills the level, experience text and bar once at start. One snapshot feeds them all, so the
 * figures agree with each other; 150 points towards 200 read as "150/200".
 */
using Engine.UI;
using Game.Data.Player.Services;

namespace Game.Views.Lobby;

public sealed class PlayerLevelView : Component
{
    [Inject] private PlayerExperienceService experienceService = null!;

    public required Label ExpText { get; init; }

    public required Label LevelNowText { get; init; }

    public required Image ProgressBar { get; init; }

    protected override void OnStart()
    {
        var progress = experienceService.GetCurrentSnapshot();
        ExpText.Text = $"{progress.TotalExperience}/{progress.NextLevelExperience}";
        LevelNowText.Text = $"{progress.Level}";
        ProgressBar.FillAmount = progress.NormalizedFill;
    }
}
