/*
 * Arrivals are counted, and one async loop plays a punch per count, so close arrivals run in turn
 * instead of overlapping. Enqueue raises the count and PlayAsync lowers it as each punch ends.
 */
using Engine.Tweens;
using Engine.UI;

namespace Game.Features.Gathering.Components;

/// <summary>Punches a HUD target once for each icon that reaches it, one punch after another.</summary>
internal sealed class TargetPunchQueue(Widget target)
{
    private const float TargetPunchDurationSeconds = 0.18f;
    private const float TargetPunchElasticity = 0.8f;
    private const float TargetPunchScaleOffset = 0.16f;
    private const int TargetPunchVibrato = 4;

    private int pendingCount;

    public void Enqueue(CancellationToken token)
    {
        // An arrival during a punch finds the count already at 1 or more, so it leaves its punch
        // to the running loop.
        if (++pendingCount == 1)
            PlayAsync(token).Forget();
    }

    private async Task PlayAsync(CancellationToken token)
    {
        for (; pendingCount > 0 && target.IsAlive(); pendingCount--)
        {
            await target.Transform
                .PunchScale(TargetPunchScaleOffset, TargetPunchDurationSeconds, TargetPunchVibrato, TargetPunchElasticity)
                .WaitAsync(token);
        }
    }
}
