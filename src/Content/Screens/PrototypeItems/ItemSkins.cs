/*
 * Holds the painting functions for item tiles, icons, highlights, the tutorial finger and the
 * merge effect. Each skin gets a brush and the image being painted, and takes its colour from the
 * image's tint, its shape from the brush's rectangle and sometimes a sprite or a fill amount from
 * the image. Skins keep no state, so one can serve many widgets at once. Within a skin, later
 * strokes cover earlier ones, so shadows and halos come first.
 */
using Engine.Rendering;
using Engine.UI.Drawing;

namespace Content.Screens.PrototypeItems;

/// <summary>How prototype items and the cells under them are painted.</summary>
internal static class ItemSkins
{
    /// <summary>
    /// Used both for painting the plate and for sizing the label that lies on it.
    /// </summary>
    public const float LevelPlateSide = 25;

    private const float Radius = 12;
    /// <summary>
    /// An even number, so that long and short sparks alternate all the way round. With an odd one,
    /// the last and the first would both be long.
    /// </summary>
    private const int SparkCount = 12;
    /// <summary>
    /// The longer side must exceed the shorter by this factor for a tile to count as long. A tile
    /// of 166 by 80 does, because 166 is more than 120.
    /// </summary>
    private const float ElongatedRatio = 1.5f;

    private static readonly Sprite Hand = new("pointing");
    /// <summary>
    /// Used on tiles that aren't long, and on long ones whose sprite has no pose of its own.
    /// </summary>
    private static readonly Pose Upright = new(Degrees: 0, Scale: 0.74f);

    // Icons are square and mostly drawn on the diagonal. On a long tile these are turned to lie along it, and enlarged.
    private static readonly Dictionary<string, Pose> LongPoses = new()
    {
        ["flash-grenade"] = new(-58, 1.1f),
        ["sawed-off-shotgun"] = new(-38, 1.85f, Lift: -0.08f),
        ["famas"] = new(-46, 1.7f, Lift: 0.08f),
        ["spyglass"] = new(45, 1.3f),
        ["syringe"] = new(0, 1.65f),
        ["battery-pack"] = new(0, 1.05f),
        ["power-lightning"] = new(-25, 1.1f),
    };

    /// <summary>A tile with a plate for the level in its bottom left corner.</summary>
    public static Skin Frame { get; } = static (brush, image) =>
    {
        TintedSkins.Tile(brush, image);
        brush.Box(new Rect(brush.Rect.Min, new Vector2(LevelPlateSide)), 9, image.Tint);
    };

    /// <summary>
    /// Frame with a shadow beneath and a white outline on top. The outline's fill is transparent,
    /// so the tile shows through.
    /// </summary>
    public static Skin LiftedFrame { get; } = static (brush, image) =>
    {
        brush.Shadow(Radius, softness: 14, drop: 10, strength: 0.7f);
        Frame(brush, image);
        brush.Box(brush.Rect, Radius, Color.White.WithAlpha(0), 3, Color.White);
    };

    public static Skin Icon { get; } = static (brush, image) =>
    {
        if (image.Sprite is not { } sprite)
            return;

        var square = brush.Rect.InnerSquare;
        var isLong = Math.Max(brush.Rect.Width, brush.Rect.Height) > square.Width * ElongatedRatio;
        var pose = isLong ? LongPoses.GetValueOrDefault(sprite.Name, Upright) : Upright;
        // Lift is a share of the square's side, so it scales with the tile: 0.08 on an 80 high
        // tile moves the icon up by 6.4.
        var center = square.Center + new Vector2(0, pose.Lift * square.Height);
        var icon = new SpriteDraw(sprite, center, square.Size * pose.Scale, image.Tint) { Rotation = pose.Degrees };
        // The same icon in dark ink, 3 lower, drawn first to serve as its shadow.
        brush.Draw(icon with { Center = icon.Center - new Vector2(0, 3), Tint = Palette.Ink.WithAlpha(0.5f) });
        brush.Draw(icon);
    };

    /// <summary>
    /// The outline lies 2 outside the tile, and its radius grows by the same 2 to stay parallel to
    /// the tile's corners.
    /// </summary>
    public static Skin Selected { get; } = static (brush, image) =>
        brush.Box(brush.Rect.Expanded(2), Radius + 2, image.Tint.WithAlpha(0), 3, image.Tint);

    public static Skin Highlight { get; } = static (brush, image) =>
    {
        brush.Blur(brush.Rect, Radius, 12, image.Tint.WithAlpha(0.45f));
        brush.Box(brush.Rect, Radius, image.Tint.WithAlpha(0.3f), 3, image.Tint.Lighter(0.55f));
    };

    /// <summary>A hand whose fingertip rests on the middle of the widget.</summary>
    public static Skin Finger { get; } = static (brush, image) =>
    {
        // This offset and the rotation of 165 together bring the fingertip to the middle. Changing
        // one means adjusting the other.
        var center = brush.Rect.Center + brush.Rect.Size * new Vector2(0.3f, -0.52f);
        var hand = new SpriteDraw(Hand, center, brush.Rect.Size, image.Tint) { Rotation = 165 };
        brush.Halo(Rect.Around(center, brush.Rect.Size * 1.7f), Palette.Ink.WithAlpha(0.8f));
        brush.Box(brush.Rect.Scaled(0.55f), float.MaxValue, Palette.Primary.WithAlpha(0.35f), 3, Palette.Primary);
        brush.Draw(hand with { Center = center - new Vector2(0, 3), Tint = Palette.Ink });
        brush.Draw(hand);
    };

    public static Skin Reward { get; } = static (brush, image) =>
    {
        brush.Halo(brush.Rect.Scaled(2.4f), Palette.Blue);
        if (image.Sprite is { } sprite)
            brush.Sprite(sprite, brush.Rect, image.Tint);
    };

    /// <summary>A flash, a widening ring and a crown of sparks. The image's fill is the playback time.</summary>
    public static Skin MergeBurst { get; } = static (brush, image) =>
    {
        // Fading runs from 1 to 0 as the fill goes from 0 to 1, and spread rises fast and then
        // slows. Halfway, fading is 0.5 and spread 0.875, so the ring is 22.75 out of 26 wide and
        // 3 thick, while the flash is down to about 0.03. At the end nothing is left to see.
        var fading = 1 - image.FillAmount;
        var spread = 1 - fading * fading * fading;
        var light = image.Tint.WithAlpha(fading * fading);
        brush.Halo(brush.Rect.Expanded(70), light.WithAlpha(light.A * 0.7f));
        brush.Box(brush.Rect, Radius, Color.White.WithAlpha(MathF.Pow(fading, 5)));
        brush.Box(brush.Rect.Expanded(26 * spread), Radius + 26 * spread, light.WithAlpha(0), 6 * fading, light);
        for (var i = 0; i < SparkCount; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / SparkCount);
            // Measured from the tile's edges, so on a long tile the sparks form an ellipse round
            // it.
            var reach = brush.Rect.Size / 2 + new Vector2((i % 2 == 0 ? 64 : 38) * spread);
            var spark = Rect.Around(brush.Rect.Center + new Vector2(cos, sin) * reach, new Vector2(24 * fading));
            brush.Sprite(Icons.Star, spark, image.Tint.Lighter(0.4f));
        }
    };

    private readonly record struct Pose(float Degrees, float Scale, float Lift = 0);
}
