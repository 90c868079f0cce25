/*
 * Waits until the player has been idle and then loops a finger marker from one item to another
 * that it can merge with. Rearm clears the flag shownThisOpen, RestartIdleTimer starts the wait
 * over, and Consume sets the flag and stops timer and marker. When the timer completes,
 * ShowFirstMerge takes two world points from FindGesture. They are worked out once, so the loop
 * does not follow items that move afterwards.
 */
using Core.Diagnostics;
using Engine.Tweens;
using Game.Features.PrototypeItems.Application;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Points out one possible merge to a player who leaves the window idle, at most once each time that it opens.</summary>
internal sealed class MergeTutorial(
    PrototypeInventoryWindow window, PrototypeInventoryInteractionService interaction, InventoryGrids grids, ILogger logger)
{
    private const float MinMoveSeconds = 0.01f;

    private Tween? idleTimer;
    private Tween? fingerLoop;
    /// <summary>
    /// Set by a shown hint or by Consume; while set, RestartIdleTimer does nothing.
    /// </summary>
    private bool shownThisOpen;

    public void Rearm()
    {
        shownThisOpen = false;
        RestartIdleTimer();
    }

    public void RestartIdleTimer()
    {
        if (shownThisOpen || !window.IsOpen)
            return;

        Stop();
        idleTimer = Tween.Pause(window.MergeTutorialIdleDelaySeconds).Unscaled().On(window.Object).OnComplete(ShowFirstMerge);
    }

    /// <summary>Shows nothing more until it is rearmed.</summary>
    public void Consume()
    {
        shownThisOpen = true;
        Stop();
    }

    private void Stop()
    {
        idleTimer?.Kill();
        fingerLoop?.Kill();
        window.MergeTutorialFingerRect.TrySetGameObjectActive(false);
    }

    private void ShowFirstMerge()
    {
        // With no merge to point out the flag stays clear, so a later restart of the timer can
        // look again.
        if (FindGesture() is not { } gesture)
            return;

        shownThisOpen = true;
        var finger = window.MergeTutorialFingerRect;
        if (!logger.OncePer(this).IsAssigned(finger, "show the merge tutorial", "the finger marker"))
            return;

        var (from, to) = gesture;
        // A configured duration of 0 becomes 0.01 s.
        var seconds = Math.Max(window.MergeTutorialMoveDurationSeconds, MinMoveSeconds);
        finger.Transform.Position = from;
        finger.Object.Active = true;
        fingerLoop = Tween.Sequence()
            .Append(Tween.Progress(seconds, t => finger.Transform.Position = Vector3.Lerp(from, to, t), Ease.InOutSine))
            .AppendInterval(window.MergeTutorialLoopDelaySeconds)
            .Looping()
            .Unscaled()
            .On(finger.Object);
    }

    private MergeTutorialGesture? FindGesture()
    {
        foreach (var (source, target) in MergePairs.In(interaction.GetContainers()))
        {
            // The drop preview decides whether the merge is valid; a pair with an item that has no
            // visible centre is passed over for the next.
            if (interaction.PreviewDrop(source.InstanceId, target.ContainerId, target.TopLeft).IsValidMerge
                && CenterOf(source) is { } from
                && CenterOf(target) is { } to)
                return new(from, to);
        }

        return null;
    }

    /// <summary>
    /// Null when no grid shows the item or its grid cannot place the rectangle.
    /// </summary>
    private Vector3? CenterOf(GridInventoryItemSnapshot item) =>
        grids.Showing(item) is { } grid && grid.TryGetItemWorldCenter(item.Rect, out var center) ? center : null;

    private readonly record struct MergeTutorialGesture(Vector3 SourceWorldCenter, Vector3 TargetWorldCenter);
}
