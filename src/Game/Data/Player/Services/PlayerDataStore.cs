using Engine.Platform;
using Game.Data.Player.Entities;
using Vorlo.Core.Extensions;

namespace Game.Data.Player.Services;

public sealed class PlayerDataStore(TimeProvider clock)
{
    /// <summary>Absent until the start-up load has finished; the same object from then on.</summary>
    public PlayerData? PlayerData { get; set; }

    /// <summary>The save, for code that only ever runs after the start-up load.</summary>
    public PlayerData Loaded => PlayerData ?? throw new InvalidOperationException("The player data is not loaded yet.");

    /// <summary>Real time since the last write or resume.</summary>
    public ClockStopwatch TimerAlive { get; } = new(clock);

    public TimeSpan TimeSpentInGame => new((PlayerData?.TotalPlayTime.Ticks ?? 0).AddSaturating(TimerAlive.Elapsed.Ticks));

    public void SetData(PlayerData data) => PlayerData = data;

    public void StartTimer() => TimerAlive.Restart();

    public void ResetTimer() => TimerAlive.Restart();

    public void StopTimer() => TimerAlive.Stop();
}
