/*
 * Uses one ghost in two roles: an item with icon, frame and level, or a reward icon alone. Show
 * and FlyIconToAsync both pass through Reveal, which stops an earlier flight and picks the visible
 * parts. flyTween holds the current flight, and StopFlight clears it, so that a flight can tell
 * whether the ghost is still its own to hide.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Follows the pointer during a drag, and flies the reward to the counter after a conversion.</summary>
public sealed class PrototypeInventoryDragGhostView : CanvasComponent
{
    private const float MinFlightSeconds = 0.01f;

    private Tween? flyTween;
    /// <summary>
    /// Where the reward icon sits at creation; StopFlight puts it back there, so that each flight
    /// starts from the same place.
    /// </summary>
    private Vector2 rewardFlightIconAnchoredPosition;

    public Widget GhostTransform { get => field ?? Widget; init; }

    public Image? IconImage { get; init; }

    public Image? RewardFlightIconImage { get; init; }

    public Image? LevelFrameImage { get; init; }

    public Label? LevelText { get; init; }

    public CanvasGroup? CanvasGroup { get; init; }

    /// <summary>
    /// Aligns centres, not pivots: with the moving centre at x 12, its position at 10 and the
    /// target centre at 50, the position goes to 48. The end point is fixed at the call.
    /// </summary>
    public static Tween MoveCenterToRect(Widget moving, Widget target, float seconds, Ease ease) =>
        moving.Transform.TweenPosition(target.WorldCenter - (moving.WorldCenter - moving.Transform.Position), seconds, ease);

    public void Show(ViewData data)
    {
        Reveal(showsItem: true);
        GhostTransform.SizeDelta = data.SizeDelta;
        IconImage.ShowIcon(data.Icon);
        LevelFrameImage.TrySetColor(data.LevelColor);
        LevelText.TrySetText($"{data.Level}");
    }

    public void Hide()
    {
        StopFlight();
        // Without a canvas group the opacity cannot hide the ghost, so its object is switched off
        // instead.
        if (CanvasGroup is null)
            GhostTransform.TrySetGameObjectActive(false);
        SetOpacity(0);
    }

    public void SetScreenPosition(Vector2 screenPoint) => SetScreenPosition(screenPoint, default, snapStrength: 0);

    /// <summary>At strength 1 the ghost's centre sits on the snapped point; at 0 it follows the pointer.</summary>
    public void SetScreenPosition(Vector2 screenPoint, Vector3 snappedWorldCenter, float snapStrength)
    {
        // Takes off the offset between centre and position, so that the centre lands on the point.
        // With the pointer at x 100, this at 120 and a strength of 0.25, the ghost goes to 105.
        var snapped = snappedWorldCenter - (GhostTransform.WorldCenter - GhostTransform.Transform.Position);
        GhostTransform.Transform.Position =
            Vector3.Lerp(CanvasSystem.Current.ToWorld(screenPoint), snapped, Scalar.Clamp01(snapStrength));
    }

    public async Task FlyIconToAsync(Sprite? icon, Widget? target, float seconds, CancellationToken token)
    {
        if (RewardFlightIconImage is not { } image || target is null)
        {
            // With nothing to fly or nowhere to go, the task completes at once with the ghost
            // hidden.
            Hide();
            return;
        }

        Reveal(showsItem: false);
        image.ShowIcon(icon);
        var flight = MoveCenterToRect(image.Widget, target, Math.Max(seconds, MinFlightSeconds), Ease.InOutSine).Unscaled();
        flyTween = flight;
        try
        {
            // However the wait ends, the finally block runs, and its Hide also kills a tween still
            // under way.
            await flight.WaitAsync(token);
        }
        finally
        {
            // Whoever stopped the flight has taken the ghost over.
            if (flyTween == flight)
                Hide();
        }
    }

    protected override void OnCreate()
    {
        // Has to be read before Hide, which writes this field back to the icon and would otherwise
        // move it to the default position.
        rewardFlightIconAnchoredPosition = RewardFlightIconImage?.Widget.AnchoredPosition ?? default;
        Hide();
    }

    protected override void OnDisable() => Hide();

    private void Reveal(bool showsItem)
    {
        GhostTransform.TrySetGameObjectActive(true);
        StopFlight();
        IconImage.TrySetEnabled(showsItem);
        LevelFrameImage.TrySetEnabled(showsItem);
        LevelText.TrySetEnabled(showsItem);
        SetOpacity(1);
    }

    private void StopFlight()
    {
        var flight = flyTween;
        // Cleared before the kill, so that a FlyIconToAsync resumed by it finds the flight no
        // longer its own and does not hide the ghost.
        flyTween = null;
        flight?.Kill();
        RewardFlightIconImage.TrySetEnabled(false);
        RewardFlightIconImage?.Widget.AnchoredPosition = rewardFlightIconAnchoredPosition;
    }

    // The ghost lies under the pointer, and must not take it from the item view that drives the drag.
    private void SetOpacity(float alpha)
    {
        if (CanvasGroup is { } group)
            (group.Alpha, group.BlocksPointer, group.Interactable) = (alpha, false, false);
    }

    public readonly record struct ViewData(Sprite? Icon, Color LevelColor, int Level, Vector2 SizeDelta);
}
