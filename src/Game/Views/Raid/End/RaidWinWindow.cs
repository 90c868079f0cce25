/*
 * Adds a loot display and a button lock around the base sequence. Open fills a temporary inventory
 * container with the claimed loot before the base shows the window, and Close removes it. The
 * buttons stay off until the base Open, which includes the experience animation, has finished.
 */
using Game.Data.Player.Services;
using Game.Loaders.Analytics;
using Game.Logic.Raid;
using Game.Logic.Raid.Data;
using InventorySystem.Contracts;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Raid.End;

/// <summary>Also shows the claimed loot, and cannot be left until the experience bar has come to rest.</summary>
public sealed class RaidWinWindow : RaidEndWindow
{
    [Inject] private AnalyticsService analyticsService = null!;
    [Inject] private IInventoryModel inventoryModel = null!;
    [Inject] private RaidLootService raidLootService = null!;
    [Inject] private ILogger<RaidWinWindow> logger = null!;

    public static ContainerId DisplayContainer { get; } = new("DisplayLoot");

    public override async Task Open()
    {
        SetButtonsInteractable(false);
        logger.ZLogInformation($"Raid win window opened");
        // The container must exist before the loop adds to it. It has as many slots as the raid's
        // loot.
        inventoryModel.TryCreateContainer(
            new PositionedInventoryContainerDefinition(DisplayContainer, RaidEnemyData.LootSlotCount));
        foreach (var slot in raidLootService.ClaimedLoot)
            inventoryModel.TryAddItem(DisplayContainer, slot.ItemId, slot.Quantity);

        await base.Open();
        SetButtonsInteractable(true);
    }

    public override Task Close()
    {
        // Takes the displayed items away with the container, so the next opening does not add its
        // loot to the old.
        inventoryModel.TryRemoveContainer(DisplayContainer);
        return base.Close();
    }

    public void SetButtonsInteractable(bool interactable) =>
        NextRaidButton.Interactable = BackHomeButton.Interactable = interactable;

    protected override void OnCreate()
    {
        SetOpenSoundKey(UiSoundKeys.WinScreenOpen);
        base.OnCreate();
    }

    protected override void Report(long softReward, int secondsLeft) => analyticsService.LogPlayerWin(softReward, secondsLeft);

    protected override async Task AnimateExperienceAward(ExperienceAwardResult award)
    {
        ShowBefore(award);
        // The pause only serves a bar about to move. With no gain it is skipped, and the buttons
        // come back sooner.
        if (MovesBar(award))
        {
            ExperienceStaticFillImage.TrySetFill(award.DisplayFillTo);
            await Wait.UnscaledSeconds(FillDelaySeconds, DestroyToken);
        }

        await FillBar(award);
    }
}
