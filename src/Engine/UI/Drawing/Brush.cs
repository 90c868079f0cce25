/*
 * Carries drawing from a widget's space into the canvas draw list. Box, Blur and Sprite describe a
 * shape and pass it to a Draw overload, which maps it through the placement, fades its colours and
 * appends it. Entries keep the order of the calls, so later shapes cover earlier ones.
 */
using Engine.Rendering;

namespace Engine.UI.Drawing;

/// <summary>Draws in one widget's own space and units, and applies its placement and opacity.</summary>
public readonly struct Brush
{
    private readonly CanvasDrawList list;
    private readonly ScreenPlacement placement;
    private readonly Color fade;

    /// <summary>
    /// White leaves a colour's channels alone when multiplied, so only its alpha is scaled by the
    /// opacity.
    /// </summary>
    internal Brush(CanvasDrawList list, ScreenPlacement placement, Rect rect, float opacity) =>
        (this.list, this.placement, Rect, fade) = (list, placement, rect, Color.White.WithAlpha(opacity));

    /// <summary>The widget's rectangle.</summary>
    public Rect Rect { get; }

    public void Box(Rect rect, float radius, Gradient color, float borderWidth = 0, Gradient borderColor = default) =>
        Draw(new BoxDraw(rect.Center, rect.Size, color)
        {
            Radius = radius,
            BorderWidth = borderWidth,
            BorderColor = borderColor,
        });

    /// <summary>A shadow or a glow.</summary>
    public void Blur(Rect rect, float radius, float softness, Color color) =>
        Draw(new BoxDraw(rect.Center, rect.Size, color) { Radius = radius, Softness = softness });

    public void Sprite(Sprite sprite, Rect rect, Color tint) => Draw(new SpriteDraw(sprite, rect.Center, rect.Size, tint));

    public void Draw(in BoxDraw box)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0)
            return;

        // The radius is limited in local units before scaling: a 40 by 20 box with radius 15 gets
        // 10, and at scale 2 becomes 80 by 40 with radius 20. Sizes follow both axes, while
        // radius, border and softness take the smaller scale.
        list.Add(box with
        {
            Center = placement.ToScreen(box.Center),
            Size = Vector2.Abs(box.Size * placement.Scale),
            Rotation = box.Rotation + placement.Rotation,
            Radius = Math.Clamp(box.Radius, 0, Math.Min(box.Size.X, box.Size.Y) / 2) * placement.UniformScale,
            BorderWidth = box.BorderWidth * placement.UniformScale,
            Softness = box.Softness * placement.UniformScale,
            Color = box.Color * fade,
            BorderColor = box.BorderColor * fade,
        });
    }

    /// <summary>
    /// A negative scale would give a negative size, so the size is made positive and a horizontal
    /// flip goes into the flag. The exclusive or lets two flips cancel out.
    /// </summary>
    public void Draw(in SpriteDraw sprite) => list.Add(sprite with
    {
        Center = placement.ToScreen(sprite.Center),
        Size = Vector2.Abs(sprite.Size * placement.Scale),
        Rotation = sprite.Rotation + placement.Rotation,
        IsMirrored = sprite.IsMirrored ^ (placement.Scale.X < 0),
        Tint = sprite.Tint * fade,
    });

    /// <summary>
    /// Text has a single size, so an uneven scale does not stretch it: size 20 at scale (2, 1.5)
    /// becomes 30.
    /// </summary>
    public void Draw(in TextDraw text) => list.Add(text with
    {
        Origin = placement.ToScreen(text.Origin),
        Size = text.Size * placement.UniformScale,
        Rotation = text.Rotation + placement.Rotation,
        Spacing = text.Spacing * placement.UniformScale,
        OutlineWidth = text.OutlineWidth * placement.UniformScale,
        Color = text.Color * fade,
        OutlineColor = text.OutlineColor * fade,
    });
}
