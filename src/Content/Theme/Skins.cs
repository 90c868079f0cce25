/*
 * Paints the fixed-colour surfaces behind screens, windows and bars. Each skin is a static lambda
 * that ignores its image argument and draws on the brush from back to front: shadow first, then
 * box, then light. Shadow and Halo both wrap Brush.Blur and also serve TintedSkins.
 */
using Engine.UI.Drawing;

namespace Content.Theme;

/// <summary>The surfaces that screens are made of. They keep their own colours.</summary>
public static class Skins
{
    private static readonly Color Shade = Color.Hex(0x02040A);

    public static Skin Backdrop { get; } = static (brush, _) =>
    {
        brush.Box(brush.Rect.Expanded(2), 0, new Gradient(Color.Hex(0x111B2E), Palette.Background));
        // The light fades out at 1.4 times the rectangle, so the edges of the backdrop are still
        // partly lit.
        brush.Halo(brush.Rect.Scaled(1.4f), Color.Hex(0x1D5C94, 0.42f));
    };

    /// <summary>
    /// At 0.8 alpha a fifth of what lies behind still shows through.
    /// </summary>
    public static Skin Dimmer { get; } = static (brush, _) => brush.Box(brush.Rect.Expanded(2), 0, Color.Hex(0x05080F, 0.8f));

    public static Skin Window { get; } = static (brush, _) =>
    {
        brush.Shadow(22, softness: 24, drop: 10, strength: 0.7f);
        var face = new Gradient(Palette.Panel, Color.Lerp(Palette.Panel, Palette.Background, 0.35f));
        brush.Box(brush.Rect, 22, face, 2, new Gradient(Color.Hex(0x5874A8), Palette.Line));
    };

    /// <summary>
    /// Framed places the bar 6 inside the window, so 17 stays close to 22 - 6 = 16 and the two
    /// curves run nearly parallel.
    /// </summary>
    public static Skin TitleBar { get; } = static (brush, _) =>
        brush.Box(brush.Rect, 17, new Gradient(Color.Hex(0x2F4368), Palette.Raised));

    public static Skin TopBar { get; } = static (brush, _) =>
    {
        brush.Shadow(0, softness: 12);
        // Growing by 2 and moving up by 2 keeps the lower edge in place and pushes the other three
        // outside, so only the bottom line shows.
        brush.Box(brush.Rect.Expanded(2).Moved(0, 2), 0, new Gradient(Palette.Raised, Palette.Panel), 2, Palette.Line);
    };

    public static Skin Panel { get; } = static (brush, _) =>
    {
        brush.Shadow(16);
        var face = new Gradient(Color.Lerp(Palette.Panel, Palette.Raised, 0.6f), Palette.Panel);
        // Low panels get smaller corners: a height of 40 gives 12, and from about 54 up the radius
        // stays 16.
        brush.Box(brush.Rect, Math.Min(16, brush.Rect.Height * 0.3f), face, 2, Palette.Line);
    };

    public static Skin Well { get; } = static (brush, _) => brush.Box(
        brush.Rect, 12, new Gradient(Color.Hex(0x0A0F1A), Color.Hex(0x101827)), 1.5f,
        Color.Lerp(Palette.Panel, Palette.Line, 0.45f));

    public static Skin EmptySlot { get; } = static (brush, _) =>
        brush.Box(brush.Rect, 10, new Gradient(Color.Hex(0x131C2D), Color.Hex(0x172236)), 1.5f, Color.Hex(0x22304A));

    public static Skin SelectedTab { get; } = static (brush, _) => brush.Box(
        brush.Rect, 10, new Gradient(Color.Hex(0x1F87A8), Color.Hex(0x16567A)), 2,
        new Gradient(Color.Hex(0x8CEEFF), Color.Lerp(Palette.Friendly, Palette.Panel, 0.35f)));

    public static Skin BarTrack { get; } = static (brush, _) =>
        brush.Box(brush.Rect, brush.Rect.Height * 0.36f, Palette.Ink, 1.5f, Palette.Line);

    /// <summary>
    /// Call it before drawing the box, which would otherwise be darkened by it. A positive drop
    /// moves it down, as y is up.
    /// </summary>
    public static void Shadow(this Brush brush, float radius, float softness = 9, float drop = 4, float strength = 0.5f) =>
        brush.Blur(brush.Rect.Moved(0, -drop), radius, softness, Shade.WithAlpha(strength));

    /// <summary>A round light that is brightest in the middle of <paramref name="area"/> and gone at its edge.</summary>
    public static void Halo(this Brush brush, Rect area, Color color)
    {
        // The shape is drawn in by the blur's own reach: an area 200 wide and high gives a
        // softness of 50 and a disc of 100.
        var softness = area.InnerSquare.Width / 4;
        brush.Blur(area.Expanded(-softness), float.MaxValue, softness, color);
    }
}
