/*
 * Builds tweens that animate one property of a group, graphic, image or widget. Each method gives
 * Tween.To a getter, a setter and a matching lerp, then ties the tween to the component's object
 * with On, so that TweenPlayer.Kill finds it by that target.
 */
using Engine.Tweens;

namespace Engine.UI;

public static class CanvasTweens
{
    /// <summary>
    /// The group's alpha multiplies into its whole subtree. It is clamped to 0..1 only when the
    /// canvases are walked.
    /// </summary>
    public static Tween TweenAlpha(this CanvasGroup group, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, to, float.Lerp, seconds, ease).On(group.Object);

    public static Tween TweenAlpha(this Graphic graphic, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, to, float.Lerp, seconds, ease).On(graphic.Object);

    public static Tween TweenColor(this Graphic graphic, Color to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.To(() => graphic.Color, value => graphic.Color = value, to, Color.Lerp, seconds, ease).On(graphic.Object);

    public static Tween TweenFill(this Image image, float to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.To(() => image.FillAmount, value => image.FillAmount = value, to, float.Lerp, seconds, ease).On(image.Object);

    public static Tween TweenAnchoredPosition(this Widget widget, Vector2 to, float seconds, Ease ease = Ease.OutQuad) =>
        Tween.To(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, to, Vector2.Lerp, seconds, ease)
            .On(widget.Object);
}
