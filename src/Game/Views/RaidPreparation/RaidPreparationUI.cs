/*
 * Gives the windows of the preparation scene a common place to find each other, and shows a
 * pending level-up shortly after the start.
 */
using Core.UI;
using Game.Data.Player.Services;
using Game.Views.Progression;
using Game.Views.Raid;

namespace Game.Views.RaidPreparation;

/// <summary>The hub of the preparation scene. Each visit shows and pays one level-up, if any is due.</summary>
public sealed class RaidPreparationUI : Component
{
    private const float LevelUpDelaySeconds = 1;

    [Inject] private PlayerExperienceService playerExperienceService = null!;

    public required LevelUpWindow LevelUpWindow { get; init; }

    public required DirectReferenceUIView<RaidPrepInventoryWindow> RaidInventory { get; init; }

    public required DirectReferenceUIView<RaidPreparationWindow> RaidPreparation { get; init; }

    protected override void OnStart() => ShowPendingLevelUps().Forget();

    private async Task ShowPendingLevelUps()
    {
        await Wait.NextFrame(DestroyToken);
        await Wait.Seconds(LevelUpDelaySeconds, DestroyToken);
        if (!playerExperienceService.TryGetNextUnclaimedLevel(out var reward))
            return;

        await LevelUpWindow.Open(reward);
        // Claimed only once the window's Open has completed, so a level-up that was interrupted
        // stays due. Further levels wait for the next visit, as there is no loop.
        playerExperienceService.ClaimLevelReward(reward.Level);
    }
}
