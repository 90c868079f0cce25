/*
 * Logs the player's death and animates the experience in two steps: the static bar jumps to the
 * target, and after a delay the moving bar follows. Without a moving bar it skips the display; the
 * award is already applied.
 */
using Game.Data.Player.Services;
using Game.Loaders.Analytics;
using Vorlo.Core.Extensions;

namespace Game.Views.Raid.End;

public sealed class RaidLoseWindow : RaidEndWindow
{
    [Inject] private AnalyticsService analyticsService = null!;

    protected override void Report(long softReward, int secondsLeft) => analyticsService.LogPlayerDied(softReward, secondsLeft);

    protected override async Task AnimateExperienceAward(ExperienceAwardResult award)
    {
        if (ExperienceFillImage is null)
            return;

        ShowBefore(award);
        ExperienceStaticFillImage.TrySetFill(award.DisplayFillTo);
        await Wait.UnscaledSeconds(FillDelaySeconds, DestroyToken);
        await FillBar(award);
    }
}
