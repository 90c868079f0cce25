/*
 * Plays a game in simulated time and compares the countdown text and the alarm object with
 * expected values, on both sides of the last minute and past the end.
 */
using Engine.UI;
using Game.Logic;
using Game.Views.HUD;

namespace Tests.Game.Views;

public sealed class TimeLeftViewTests : PlayerDataTest
{
    [Theory]
    [InlineData(242, "01:00", false)]
    [InlineData(243, "00:59", true)]
    [InlineData(310, "00:00", true)]
    public void The_clock_turns_urgent_in_the_last_minute_and_stops_at_zero(int seconds, string text, bool isUrgent)
    {
        FrameTime = 0.1f;
        StartGame(more: builder => builder.Singleton<GameLogic>());
        var alarm = new SceneObject("Alarm");
        var clock = Spawn(new TimeLeftView { TimeLeftText = new Label().OnNewObject(), UrgencyObjects = [alarm] });
        var game = Get<GameLogic>();

        game.StartGame();
        // Play stops on the first frame at or past `seconds`; the longest row is 310, so a timeout
        // of 320 leaves room.
        RunUntil(() => game.GameTime.CurrentValue.TotalSeconds >= seconds, timeout: 320);

        (clock.TimeLeftText.Text, alarm.Active).ShouldBe((text, isUrgent));
    }
}
