/*
 * Pairs a cooldown's full length with its live remaining time; a length of zero counts as
 * finished, which avoids dividing by it.
 */
namespace Game.Logic.Gadgets.Services;

public sealed class Cooldown(TimeSpan total, ReadOnlyReactiveProperty<TimeSpan> timeLeft)
{
    public TimeSpan Total => total;

    public ReadOnlyReactiveProperty<TimeSpan> TimeLeft => timeLeft;

    /// <summary>The share that is still to run.</summary>
    public float GetProgress => Total > TimeSpan.Zero ? (float)(TimeLeft.CurrentValue / Total) : 0;
}
