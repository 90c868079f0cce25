using Engine.UI;
using Game.Data.Player.Services;
using Game.Features.PrototypeItems.Presentation;
using Game.Loaders;
using Game.Logic;
using Game.Views.Alert;
using Game.Views.Alert.Signals;
using Game.Views.Game;

namespace Tests.Game.Views;

public sealed class AlertBannerTests : ArenaRaidTest
{
    [Fact]
    public void A_new_alert_starts_the_banner_afresh_even_in_a_paused_game()
    {
        BootIntoArena();
        var banner = Find<GameAlertView>();
        var (text, panel) = (banner.Text!, banner.AlertPanel!);
        Frame.TimeScale = 0;

        new OutOfAmmoAlert().Play();
        (text.Text, text.Color).ShouldBe(("Out of ammo!", banner.ErrorColor));
        Run(1);
        panel.Widget.AnchoredPosition.Y.ShouldBe(50, 2);

        Publish(new AlertSignal("Sold", IsError: false));
        (text.Text, text.Color, panel.Widget.AnchoredPosition).ShouldBe(("Sold", banner.DefaultColor, Vector2.Zero));
        Run(1.9f);
        panel.Active.ShouldBeTrue();
        Run(0.2f);
        panel.Active.ShouldBeFalse();
    }

    [Fact]
    public void The_lobby_has_a_banner_which_goes_quietly_when_switched_off()
    {
        BootIntoLobby();
        Step();
        var banner = GameAlertView.Instance.ShouldNotBeNull();
        Publish(new AlertSignal("Not enough coins", IsError: true));
        banner.AlertPanel!.Active.ShouldBeTrue();

        banner.Enabled = false;

        banner.AlertPanel.Active.ShouldBeFalse();
        GameAlertView.Instance.ShouldBeNull();
    }

    [Fact]
    public void A_failed_save_stays_told_over_the_raid_until_it_is_closed_and_comes_again_only_after_a_good_save()
    {
        var disk = new FailingStorage(Storage);
        RestartEngine(storage: disk);
        BootIntoArena();
        var (saves, alert) = (Get<PlayerDataService>(), Find<LastingAlertView>());
        var raidTime = Get<GameLogic>().GameTime;
        void Save(bool works)
        {
            disk.WritesFail = !works;
            saves.SaveLocal();
            Step(2);
        }

        Save(works: false);
        var since = raidTime.CurrentValue;
        Run(20);
        Publish(new AlertSignal("Not enough coins", IsError: true));
        Run(5);
        (alert.Panel.Active, alert.Text.Text).ShouldBe((true, $"Your progress could not be saved in {FailingStorage.Folder}."));
        (raidTime.CurrentValue - since).TotalSeconds.ShouldBe(25, 1);

        Save(works: true);
        alert.Panel.Active.ShouldBeFalse();

        Save(works: false);
        Mouse.Click(Find<GameUI>().InventoryButton!);
        Mouse.Click(alert.CloseButton);
        (alert.Panel.Active, Find<PrototypeInventoryWindow>().IsOpen).ShouldBe((false, true));
        Save(works: false);
        Finish(Get<SceneLoader>().BackToLobby());
        RunUntil(() => !IsCovered);
        alert = Find<LastingAlertView>();
        Run(5);
        alert.Panel.Active.ShouldBeFalse();

        Save(works: true);
        Save(works: false);
        alert.Panel.Active.ShouldBeTrue();
        ShouldHaveLoggedError("Local save failed!", times: 4);
    }

    [Fact]
    public void A_banner_without_a_text_says_so_once_and_stands_down()
    {
        UseServices(_ => { });
        Spawn(new GameAlertView());
        Step();
        new OutOfAmmoAlert().Play();

        ShouldHaveLoggedError("GameAlertView requires alert text to be assigned.");
    }
}
