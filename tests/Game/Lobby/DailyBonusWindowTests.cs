/*
 * Plays the daily bonus window from the player's side: it opens by itself in a lobby where a bonus
 * is due, may ask about a reminder, flies the reward and closes. The money is paid only after the
 * flight, and the tests check that point from three directions: a normal run, a broken flight and
 * a restart in the middle.
 */
using Engine.Platform;
using Engine.UI;
using Game.Features.DailyBonus.Presentation;
using Game.Views.Lobby;
using Game.Views.Lobby.Tabs;

namespace Tests.Game.Lobby;

public sealed class DailyBonusWindowTests : LobbyTest
{
    private DailyBonusWindow Window => Find<DailyBonusWindow>();

    [Fact]
    public void The_first_bonus_asks_about_a_reminder_and_pays_once_and_the_next_is_due_a_day_later()
    {
        BootIntoLobby(save => save.Currency.Soft = 1000);
        RunUntil(() => Window.IsOpen, timeout: 1.2f);

        // Day 2 is still locked, so this click must not bring up the reminder prompt.
        Mouse.Click(Window.ItemViews[1].ClaimButton);
        Window.ReminderPrompt.IsRunning.ShouldBeFalse();
        Mouse.Click(Window.ItemViews[0].ClaimButton);
        // Closing is refused while the prompt waits for an answer.
        Finish(Window.Close());
        Window.IsOpen.ShouldBeTrue();

        DoubleClick(Window.ReminderPrompt.YesButton);
        Window.RewardFlightView.FlightImages.ShouldAllBe(image => image.IsRunning);
        Data.Currency.Soft.ShouldBe(1000);
        RunUntil(() => !Window.IsOpen);
        // Leaves time for the lobby counter to catch up with the saved amount, 1000 + 300.
        Run(0.3f);
        (Saved.Currency.Soft, Find<LobbyUI>().CurrencyDisplay!.SoftCurrency!.CountText.Text).ShouldBe((1300, "1300"));
        Get<Reminders>().Pending.Count.ShouldBe(1);

        var tab = Find<BattleTabView>();
        tab.DailyBonusAlertRoot.Active.ShouldBeFalse();
        Clock.Advance(TimeSpan.FromHours(24));
        // Uses the longest allowed frame, so that up to 61 seconds of waiting for the alert takes
        // few steps.
        FrameTime = Frame.MaxDeltaTime;
        RunUntil(() => tab.DailyBonusAlertRoot.Active, timeout: 61);

        Mouse.Click(tab.DailyBonusButton);
        DoubleClick(Window.ItemViews[1].ClaimButton);
        (Window.IsOpen, Saved.DailyBonus.ClaimedDayCount).ShouldBe((false, 2));
    }

    [Fact]
    public void A_flight_that_fails_is_logged_and_the_reward_is_still_paid()
    {
        BootIntoLobby(save => (save.Currency.Soft, save.DailyBonus.HasAnsweredNotificationPrompt) = (0, true));
        RunUntil(() => Window.IsOpen);
        // Disables the view and puts a null among its images, so the flight fails partway.
        Window.RewardFlightView.Enabled = false;
        ((Image[])Window.RewardFlightView.FlightImages)[0] = null!;

        Mouse.Click(Window.ItemViews[0].ClaimButton);
        RunUntil(() => !Window.IsOpen);

        Saved.Currency.Soft.ShouldBe(300);
        ShouldHaveLoggedError("claiming anyway");
    }

    [Fact]
    public void Quitting_during_the_flight_keeps_the_bonus_for_the_next_visit()
    {
        BootIntoLobby(save => (save.Currency.Soft, save.DailyBonus.HasAnsweredNotificationPrompt) = (0, true));
        RunUntil(() => Window.IsOpen);
        Mouse.Click(Window.ItemViews[0].ClaimButton);

        // Restarts before the flight has ended, when nothing has been paid or recorded yet.
        Reboot();

        RunUntil(() => Window.IsOpen);
        (Saved.Currency.Soft, Window.ItemViews[0].ClaimButton.Interactable).ShouldBe((0, true));
    }
}
