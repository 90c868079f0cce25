/*
 * Flies copies of a reward icon along curved paths from a card to its currency counter, then
 * punches the counter's scale. PlayAsync picks the counter, starts one AnimateVisualAsync per
 * image with staggered delays, and waits for all of them before the punch. The images in
 * FlightImages are reused from flight to flight, so each is hidden and put back in its place at
 * the end.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Features.DailyBonus.Domain;

namespace Game.Features.DailyBonus.Presentation;

/// <summary>Flies a few icons from a card to the counter of their currency.</summary>
public sealed class DailyBonusRewardFlightView : Component
{
    private const float TargetPunchDurationSeconds = 0.18f;
    private const float TargetPunchScaleOffset = 0.15f;
    private const int TargetPunchVibrato = 4;
    private const float TargetPunchElasticity = 0.8f;
    /// <summary>
    /// Keeps the tween's length above zero when FlightDurationSeconds is set to zero or less.
    /// </summary>
    private const float ShortestFlightSeconds = 0.01f;

    private Tween? activeTargetPunch;

    public required Widget FlightRoot { get; init; }

    public required Widget SoftCurrencyTarget { get; init; }

    public required Widget HostageTarget { get; init; }

    public IReadOnlyList<Image> FlightImages { get; init; } = [];

    public int MaxVisuals { get; init; } = 6;

    public float FlightDurationSeconds { get; init; } = 0.55f;

    public float StaggerSeconds { get; init; } = 0.05f;

    public float SpreadPixels { get; init; } = 36;

    public float ArcHeightPixels { get; init; } = 72;

    public Ease FlightEase { get; init; } = Ease.InOutSine;

    public async Task PlayAsync(DailyBonusRewardType rewardType, Sprite? icon, Widget source, CancellationToken token)
    {
        // Weapon shards and preview gadgets have no counter here, so the call ends at once without
        // an animation.
        if (TargetOf(rewardType) is not { } target)
            return;

        // The images are moved by LocalPosition, so both ends are brought into FlightRoot's local
        // space, which the images must share.
        var (start, end) = (FlightRoot.Transform.ToLocal(source.WorldCenter), FlightRoot.Transform.ToLocal(target.WorldCenter));
        // At least one image is asked for even when MaxVisuals is 0 or less. Each starts one
        // stagger after the one before: with 0.05 s and a flight of 0.55 s, the sixth starts at
        // 0.25 s and lands at 0.8 s.
        await Task.WhenAll(FlightImages.Take(Math.Max(1, MaxVisuals))
            .Select((image, index) => AnimateVisualAsync(image, icon, start, end, Math.Max(0, StaggerSeconds) * index, token)));
        await PunchTargetAsync(target.Transform, token);
    }

    /// <summary>
    /// Stops flights and punch when the view is switched off, and clears the icons so that none
    /// shows when it comes back.
    /// </summary>
    protected override void OnDisable()
    {
        foreach (var image in FlightImages)
        {
            image.Object.KillTweens();
            Hide(image);
        }

        activeTargetPunch?.Kill();
    }

    private static void Hide(Image image) => (image.Object.Active, image.Sprite) = (false, null);

    private Widget? TargetOf(DailyBonusRewardType rewardType) => rewardType switch
    {
        DailyBonusRewardType.SoftCurrency => SoftCurrencyTarget,
        DailyBonusRewardType.Hostage => HostageTarget,
        _ => null,
    };

    private async Task AnimateVisualAsync(
        Image image, Sprite? icon, Vector3 from, Vector3 end, float delay, CancellationToken token)
    {
        // The resting position is read before the image is moved, for the finally block to
        // restore.
        var (transform, home) = (image.Transform, image.Transform.LocalPosition);
        // Each image leaves from its own random point within SpreadPixels of the card's centre, so
        // they do not fly as one.
        var start = from + new Vector3(Randoms.Cosmetic.InsideUnitCircle() * Math.Max(0, SpreadPixels), 0);
        // Control point of the curve, above the middle of the path. The curve rises halfway to it,
        // so an arc height of 72 lifts the icon 36 pixels at t = 0.5.
        var control = (start + end) / 2 + Vector3.UnitY * Math.Max(0, ArcHeightPixels);
        (image.Sprite, image.Color, image.Object.Active) = (icon, Color.White, true);
        transform.LocalPosition = start;
        try
        {
            await Tween.Progress(Math.Max(ShortestFlightSeconds, FlightDurationSeconds), Place, FlightEase)
                .Delayed(delay).Unscaled().On(image.Object).WaitAsync(token);
        }
        finally
        {
            Hide(image);
            transform.LocalPosition = home;
        }

        // Nested interpolation gives a quadratic Bézier curve, which is at start for t = 0 and at
        // end for t = 1.
        void Place(float t) =>
            transform.LocalPosition = Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);
    }

    private Task PunchTargetAsync(Transform target, CancellationToken token)
    {
        // The old punch is killed before the scale is read, so that a scale from mid-punch is not
        // taken for the resting one. This relies on OnEnd, which restores the scale, running on a
        // kill.
        activeTargetPunch?.Kill();
        var scale = target.LocalScale;
        activeTargetPunch = target
            .PunchScale(TargetPunchScaleOffset, TargetPunchDurationSeconds, TargetPunchVibrato, TargetPunchElasticity)
            .Unscaled().OnEnd(() => target.LocalScale = scale);
        return activeTargetPunch.WaitAsync(token);
    }
}
