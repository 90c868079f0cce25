/*
 * Builds the raid HUD's guidance layer: two pointers, to the exit and to a door, and two notices
 * that wait beyond the left edge. The views attached here get the widgets to move, the area that
 * limits the pointers and the resting position of the notices. Where a pointer goes and when a
 * notice slides in is decided in those views.
 */
using Engine.Rendering;
using Game.Features.Extraction.Presentation;

namespace Content.Screens.Extraction;

/// <summary>What the HUD says of a raid's goals: notices and pointers.</summary>
internal static class ObjectiveHud
{
    private const float NoticeWidth = 330;
    private const float ShownNoticeMargin = 16;

    /// <summary>Keeps the pointers clear of the HUD's top and bottom rows.</summary>
    private static readonly Insets PointerMargin = new(8, 96);

    public static SceneObject Guidance() => Area(Pointers(), Notices());

    private static SceneObject Pointers()
    {
        var (toExit, toDoor) = (Pointer(Icons.Helicopter, Palette.Friendly), Pointer(Icons.Key, Palette.Primary));
        // Both pointers share this inset area as parent and as limit, so a change to the margin
        // affects them alike.
        var limits = Area(toExit, toDoor).Fill(PointerMargin);
        var bounds = limits.Widget;
        return limits.With(
            new ExtractionMarkerView { LimiterRect = bounds, MarkerPointer = toExit.Widget, MarkerVisualRoot = toExit },
            new DoorExtractionMarkerView { LimiterRect = bounds, MarkerPointer = toDoor.Widget, MarkerVisualRoot = toDoor });
    }

    /// <summary>
    /// A dark arrow and disc lie behind smaller coloured ones and form an outline: the discs of 56
    /// and 50 leave a rim of 3. The arrow sits at the top edge, so turning the whole pointer swings
    /// it around the disc while Upright keeps the icon level.
    /// </summary>
    private static SceneObject Pointer(Sprite icon, Color color) => Area(
        Icon(Icons.Play, 34, Palette.Ink).Rotated(90).OnCorner(Anchor.Top, 8),
        Shape(TintedSkins.Pill, Palette.Ink).Size(56),
        Icon(Icons.Play, 26, color).Rotated(90).OnCorner(Anchor.Top, 8),
        Shape(TintedSkins.Pill, color).Size(50).WithChildren(Icon(icon, 38, Palette.Ink).With(new Upright()))).Size(80);

    /// <summary>
    /// The offsets of 110 and 30 are 80 apart and a notice is 70 high, so 10 stays free between
    /// them when both show.
    /// </summary>
    private static SceneObject Notices() => Area(
        Notice(Icons.Key, Palette.Primary, Body(out var keyText)).Offset(0, 110).As(out var key)
            .With(new KeyPickupNoticeView { NoticeRect = key.Widget, NoticeText = keyText, ShownAnchoredX = ShownNoticeMargin }),
        Notice(Icons.Shield, Palette.Blue, Body("Insurance complete. Your loot is safe even if you fall."))
            .Offset(0, 30).As(out var insured)
            .With(new InsuranceCompleteNoticeView { NoticeRect = insured.Widget, ShownAnchoredX = ShownNoticeMargin }));

    /// <summary>
    /// Starts at -330 - 40 = -370 from the left edge, which puts the whole notice out of sight with
    /// 40 to spare.
    /// </summary>
    private static SceneObject Notice(Sprite icon, Color color, SceneObject text) =>
        Row(Icon(icon, 38, color), text.Flex()).Padding(16, 0).Skinned(TintedSkins.Accent).Tint(color)
            .Size(NoticeWidth, 70).Dock(Anchor.Left, -NoticeWidth - 40);

    /// <summary>Keeps an icon the right way up inside something that turns.</summary>
    private sealed class Upright : Component
    {
        /// <summary>
        /// Late update comes after the ordinary updates that may turn the parent, so the icon is
        /// set upright from the newest rotation.
        /// </summary>
        protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
    }
}
