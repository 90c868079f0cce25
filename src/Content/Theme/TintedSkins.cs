/*
 * Paints widgets in shades worked out from image.Tint each time a skin runs, mostly through
 * Lighter, Deeper and WithAlpha. Layers go from back to front, so the order of the brush calls
 * matters. Solid, Pill and Cell come from Rounded, Cross and Tick from Stroke, and shadows and
 * lights from the brush extensions in Skins.
 */
using Engine.UI.Drawing;

namespace Content.Theme;

/// <summary>Skins that take all their shades from the image's colour, so that a view recolours them with one write.</summary>
public static class TintedSkins
{
    /// <summary>
    /// Larger than any side, to ask for fully round ends: a square becomes a disc, a longer box a
    /// pill.
    /// </summary>
    private const float Round = float.MaxValue;

    /// <summary>A plain box that obeys the image's fill.</summary>
    public static Skin Solid { get; } = Rounded(0);

    /// <inheritdoc cref="Solid"/>
    public static Skin Pill { get; } = Rounded(Round);

    /// <inheritdoc cref="Solid"/>
    public static Skin Cell { get; } = Rounded(10);

    /// <summary>The outline of a disc; it obeys the image's fill.</summary>
    public static Skin Ring { get; } = static (brush, image) => brush.Draw(
        new BoxDraw(brush.Rect.Center, brush.Rect.Size, image.Tint.WithAlpha(0))
        {
            Radius = Round,
            BorderWidth = Math.Max(2, brush.Rect.Width / 24),
            BorderColor = image.Tint,
            Fill = image.Fill,
        });

    public static Skin Halo { get; } = static (brush, image) => brush.Halo(brush.Rect, image.Tint);

    public static Skin Tile { get; } = static (brush, image) =>
    {
        var tint = image.Tint;
        var edge = new Gradient(tint.Lighter(0.18f), tint.Deeper(0.15f));
        // Outside the yellow range, 0.72 leaves 28% of the tint. A yellow such as Palette.Primary
        // goes only 0.72 * 0.68 = 0.49 of the way to the dark end, after its turn towards orange.
        brush.Box(brush.Rect, 12, new Gradient(tint.Deeper(0.72f), tint.Deeper(0.42f)), 2.5f, edge);
        brush.Halo(brush.Rect.Scaled(0.96f), tint.WithAlpha(0.3f));
    };

    /// <summary>A dark panel with a coloured edge.</summary>
    public static Skin Accent { get; } = static (brush, image) =>
    {
        var face = new Gradient(Color.Lerp(Palette.Panel, image.Tint, 0.22f), Color.Lerp(Palette.Panel, image.Tint, 0.06f));
        brush.Shadow(14);
        brush.Box(brush.Rect, 14, face, 2, new Gradient(image.Tint, image.Tint.Deeper(0.4f)));
    };

    public static Skin Tag { get; } =
        static (brush, image) => brush.Box(brush.Rect, 8, image.Tint.Deeper(0.62f), 1.5f, image.Tint);

    /// <summary>An outline just outside the rectangle.</summary>
    public static Skin Selection { get; } = static (brush, image) =>
    {
        var clear = image.Tint.WithAlpha(0);
        // Both radii are the tile's 12 plus the expansion, 19 and 16, so the outlines run parallel
        // to its corners. The faint one is the glow and goes under the sharp one.
        brush.Box(brush.Rect.Expanded(7), 19, clear, 4, image.Tint.WithAlpha(0.2f));
        brush.Box(brush.Rect.Expanded(4), 16, clear, 3, image.Tint);
    };

    public static Skin Badge { get; } = static (brush, image) =>
    {
        // The dark disc is 3 larger and 1 lower, which leaves a rim of 2 above and 4 below.
        brush.Box(brush.Rect.Expanded(3).Moved(0, -1), Round, Palette.Ink);
        brush.Box(brush.Rect, Round, new Gradient(image.Tint.Lighter(0.25f), image.Tint));
    };

    public static Skin BarFill { get; } = static (brush, image) =>
    {
        // The filled part is a box of its own rather than a clipped one, so both its ends stay
        // rounded. With a width of 200, a start of 0.25 and an amount of 0.5 it runs from 50 to
        // 150.
        var size = brush.Rect.Size * new Vector2(image.FillAmount, 1);
        var filled = new Rect(brush.Rect.Min + new Vector2(brush.Rect.Width * image.Fill.From, 0), size);
        brush.Box(filled, size.Y / 3, new Gradient(image.Tint.Lighter(0.2f), image.Tint.Deeper(0.22f)));
        // The gloss takes the 30% of the height that 0.12 and 0.58 leave: 6 of 20, starting 2.4
        // below the top.
        brush.Box(new Insets(3, size.Y * 0.12f, 3, size.Y * 0.58f).Shrink(filled), 3, Color.White.WithAlpha(0.22f));
    };

    /// <summary>The image's sprite over its own shadow.</summary>
    public static Skin RaisedIcon { get; } = static (brush, image) =>
    {
        // Without a sprite nothing is drawn, not even the shadow.
        if (image.Sprite is not { } sprite)
            return;

        var area = brush.Rect.InnerSquare;
        // The drop grows with the icon, 2 at a height of 36, and stops at 3 from 54 up.
        brush.Sprite(sprite, area.Moved(0, -Math.Min(3, area.Height / 18)), Palette.Ink.WithAlpha(0.5f));
        brush.Sprite(sprite, area, image.Tint);
    };

    /// <summary>The image's sprite cut into a gem.</summary>
    public static Skin Shard { get; } = static (brush, image) =>
    {
        var (area, tint) = (brush.Rect.InnerSquare, image.Tint);
        // Turned by 45 degrees, a side of 78 in an area of 100 is about 110 across; the rounding
        // takes it back to about 97, so the gem fits.
        var gem = new BoxDraw(area.Center, area.Size * 0.78f, new Gradient(tint.Lighter(0.45f), tint))
        {
            Rotation = 45,
            Radius = area.Width * 0.16f,
        };
        // A copy 4 larger with 2 more radius leaves an even dark rim of 2 around the gem, which
        // must be drawn after it.
        brush.Draw(gem with { Size = gem.Size + new Vector2(4), Radius = gem.Radius + 2, Color = Palette.Ink });
        brush.Draw(gem with { BorderWidth = Math.Max(1.5f, area.Width / 30), BorderColor = tint.Lighter(0.7f) });
        brush.Sprite(image.Sprite ?? Icons.Shard, area.Scaled(0.58f), Palette.Panel);
    };

    public static Skin Cross { get; } = static (brush, image) =>
    {
        Stroke(brush, new Vector2(-0.28f), new Vector2(0.28f), image.Tint);
        Stroke(brush, new Vector2(-0.28f, 0.28f), new Vector2(0.28f, -0.28f), image.Tint);
    };

    public static Skin Tick { get; } = static (brush, image) =>
    {
        // Both strokes share the point (-0.1, -0.22), where their round ends overlap and close the
        // corner.
        Stroke(brush, new Vector2(-0.3f, 0), new Vector2(-0.1f, -0.22f), image.Tint);
        Stroke(brush, new Vector2(-0.1f, -0.22f), new Vector2(0.32f, 0.22f), image.Tint);
    };

    /// <summary>A lit field for the art over a dark footer.</summary>
    public static Skin Card(float artHeight) => (brush, image) =>
    {
        // Must equal Tiles.CardRim, the padding of the card's column, or the painted field no
        // longer lies under the icon.
        const float Rim = 7;
        var tint = image.Tint;
        // The last inset is what remains below the art: a card 200 high with art of 100 gets 93,
        // so the field is 100 high.
        var art = new Insets(Rim, Rim, Rim, brush.Rect.Height - Rim - artHeight).Shrink(brush.Rect);
        brush.Shadow(16);
        brush.Box(brush.Rect, 16, new Gradient(Palette.Raised, Palette.Panel), 3,
            new Gradient(tint.Lighter(0.15f), tint.Deeper(0.45f)));
        brush.Box(art, 10, new Gradient(tint.Deeper(0.74f), tint.Deeper(0.3f)));
        brush.Halo(art.InnerSquare, tint.Lighter(0.15f).WithAlpha(0.5f));
        brush.Box(art.InnerSquare.Scaled(0.86f), Round, Color.White.WithAlpha(0), 1.5f, Color.White.WithAlpha(0.12f));
    };

    /// <summary>
    /// Captures the radius, so each call makes a new skin; the properties above keep theirs.
    /// </summary>
    public static Skin Rounded(float radius) => (brush, image) =>
        brush.Draw(new BoxDraw(brush.Rect.Center, brush.Rect.Size, image.Tint) { Radius = radius, Fill = image.Fill });

    // The ends are fractions of the widget's side, from its middle.
    private static void Stroke(Brush brush, Vector2 from, Vector2 to, Color color)
    {
        var side = brush.Rect.InnerSquare.Width;
        var (way, thickness) = ((to - from) * side, side * 0.23f);
        var middle = brush.Rect.Center + (from + to) / 2 * side;
        // The extra thickness puts the centres of the round ends on the two points. For a side of
        // 100, the first stroke of Cross is about 79 + 23 = 102 long, turned by 45 degrees.
        brush.Draw(new BoxDraw(middle, new Vector2(way.Length() + thickness, thickness), color)
        {
            Radius = Round,
            Rotation = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)),
        });
    }
}
