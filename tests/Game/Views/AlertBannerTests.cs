using Engine.UI;
using Game.Views.Alert;
using Game.Views.Alert.Signals;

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
    public void A_banner_without_a_text_says_so_once_and_stands_down()
    {
        UseServices(_ => { });
        Spawn(new GameAlertView());
        Step();
        new OutOfAmmoAlert().Play();

        ShouldHaveLoggedError("GameAlertView requires alert text to be assigned.");
    }
}
