/*
 * Counts the seconds of a raid and announces its end by death or timeout. StartGame marks the
 * player as in game and starts a tick per second that updates both times. PlayerDied and Timeout
 * stop the clock before they publish, so subscribers read a time that stands still.
 */
using Game.Data.Player.Services;
using Game.Logic.Raid.Signals;

namespace Game.Logic;

/// <summary>The raid clock. It only informs: running out ends nothing, and the time left goes on below zero.</summary>
public sealed class GameLogic(
    PlayerDataStore playerDataStore,
    IPublisher<PlayerDiedSignal> playerDied,
    IPublisher<PlayerTimedOutSignal> playerTimedOut,
    ILogger<GameLogic> logger) : IDisposable
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(302);

    private readonly ReactiveProperty<TimeSpan> gameTime = new();
    private readonly ReactiveProperty<TimeSpan> gameTimeLeft = new(Budget);
    private IDisposable? clock;

    public ReadOnlyReactiveProperty<TimeSpan> GameTime => gameTime;

    public ReadOnlyReactiveProperty<TimeSpan> GameTimeLeft => gameTimeLeft;

    public void StartGame()
    {
        logger.LogInformation("Level started");
        playerDataStore.Loaded.Progression.CurrentlyInGame = true;
        // A clock from an earlier start would otherwise go on writing to the same two properties.
        StopClock();
        clock = Ticks.Every(1).Select((_, tick) => TimeSpan.FromSeconds(tick)).Subscribe(elapsed =>
        {
            // Tick 310 gives -8 seconds. Set before gameTime, so that subscribers to GameTime find
            // both values for the same second.
            gameTimeLeft.Value = Budget - elapsed;
            gameTime.Value = elapsed;
        });
    }

    public void PlayerDied()
    {
        StopClock();
        playerDied.Publish(new PlayerDiedSignal());
    }

    public void Timeout()
    {
        logger.LogInformation("Player timed out");
        StopClock();
        playerTimedOut.Publish(new PlayerTimedOutSignal());
    }

    public void Dispose() => StopClock();

    private void StopClock() => clock?.Dispose();
}
