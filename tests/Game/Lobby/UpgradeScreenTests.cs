/*
 * Drives the lobby's character and ability upgrade pages with mouse clicks and compares what they
 * display with the saved state. OpenUpgrades sets the coins in the save, enters the lobby and
 * opens the inventory tab, so each test calls it before it looks up a view. Alerts are recorded
 * from the moment Heard is called, which is why that happens before the clicks that should raise
 * one.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.AbilityUpgrades.Presentation;
using Game.Features.CharacterUpgrades.Presentation;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Views.Alert.Signals;
using InventorySystem.Contracts;

namespace Tests.Game.Lobby;

public sealed class UpgradeScreenTests : LobbyTest
{
    private const int SmgShard = 8002;

    [Fact]
    public void A_draw_pays_once_shows_its_card_and_is_refused_when_the_money_is_gone()
    {
        // With 310 coins the first draw at 150 leaves 160, which covers a second draw but not a
        // third.
        OpenUpgrades(coins: 310);
        ClickTab("Character");
        var (view, alerts) = (Find<CharacterUpgradeView>(), Heard<AlertSignal>());
        (view.UpgradeNotificationRoot.Active, view.DrawButton.PriceText!.Text).ShouldBe((true, "150"));

        // The second click of the pair must not pay again: 310 - 150 = 160, where two payments
        // would leave 10.
        DoubleClick(view.DrawButton.Button);
        (Saved.Currency.Soft, view.DetailsPopup.StatsText.Text).ShouldBe((160, "+10% Max HP"));
        Mouse.Click(view.DetailsPopup.CloseButton);
        Mouse.Click(view.DrawButton.Button);
        Mouse.Click(view.DetailsPopup.CloseButton);

        Mouse.Click(view.DrawButton.Button);
        // The list holds a single alert, so the second draw went through and only the third was
        // refused.
        alerts.ShouldBe([new AlertSignal("Not enough funds!", IsError: true)]);
        (view.UpgradeNotificationRoot.Active, view.DrawButton.PriceIcon!.Sprite).ShouldBe((false, view.HostageCurrencyPriceIcon));

        Mouse.Click(view.CardViews.First(card => card.NameText.Text == "Vital Pulse").Button);
        (view.DetailsPopup.IsOpen, view.DetailsPopup.NameText.Text).ShouldBe((true, "Vital Pulse"));
    }

    [Fact]
    public void After_the_last_draw_the_page_says_so_and_asks_no_price()
    {
        OpenUpgrades(coins: 0);
        // As many draws as the order table has rows means none is left. It is set before the tab
        // is opened, so the page opens on the finished sequence.
        Data.CharacterUpgrades.TotalDrawCount = Get<GameConfigService>().Database.CharacterUpgradeOrderConfigTable.All.Count;
        var (view, alerts) = (Find<CharacterUpgradeView>(), Heard<AlertSignal>());
        ClickTab("Character");

        Mouse.Click(view.DrawButton.Button);

        (view.SequenceCompleteRoot.Active, view.DrawButton.PriceText!.IsRunning).ShouldBe((true, false));
        alerts.ShouldBe([new AlertSignal("Failed to draw an ability!", IsError: true)]);
    }

    [Fact]
    public void An_ability_is_refused_without_shards_and_with_them_gains_one_level_that_lasts()
    {
        OpenUpgrades(coins: 0);
        var (section, alerts) = (Find<AbilityUpgradeSectionView>(), Heard<AlertSignal>());
        var window = section.InfoWindow;
        // Fetched before the upgrade, because afterwards the next config would describe a level
        // higher than the one being bought.
        Get<AbilityUpgradeStatCalculator>().TryGetNextConfig(GadgetId.Smg, out var next).ShouldBeTrue();

        Mouse.Click(section.AvailableCards[0].Button);
        Mouse.Click(window.UpgradeButton.Button);
        alerts.ShouldBe([new AlertSignal("Not enough resources to upgrade Smg", IsError: true)]);
        (section.UpgradeNotificationRoot.Active, window.StatRows[0].BonusRoot.Active).ShouldBe((false, false));

        Get<IInventoryWriteModel>().TryAddItem(ContainerId.Main, SmgShard, 100);
        (section.UpgradeNotificationRoot.Active, window.StatRows[0].BonusRoot.Active).ShouldBe((true, true));
        // A double click must still buy one level, hence "Level 2" and, after the reboot, one cost
        // taken from the 100 shards.
        DoubleClick(window.UpgradeButton.Button);
        (window.LevelText.Text, window.UpgradeFeedback!.DamageText.Text).ShouldBe(("Level 2", $"{next.BaseDamage:0.#}"));

        Mouse.Click(window.UpgradeFeedback.CloseButton);
        Mouse.Click(window.CloseButton);
        window.IsOpen.ShouldBeFalse();

        // Starts again from what was saved, so the balance and level below cannot come from
        // memory.
        Reboot();
        Get<AbilityUpgradeService>().GetShardBalance(SmgShard).ShouldBe(100 - next.CostItemCount);
        Get<AbilityUpgradeStatCalculator>().GetCurrentLevel(GadgetId.Smg).ShouldBe(2);
    }

    private void OpenUpgrades(long coins)
    {
        EnterQuietLobby(save => save.Currency.Soft = coins);
        ClickTab("Inventory");
    }
}
