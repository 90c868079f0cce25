using Engine.UI.Drawing;

namespace Content.Screens.Hud;

/// <summary>The looks that only the raid's HUD has.</summary>
internal static class HudSkins
{
    private const float Round = float.MaxValue;

    public static Skin StickBase { get; } = static (brush, _) =>
        brush.Box(brush.Rect, Round, Palette.Ink.WithAlpha(0.26f), 2, Palette.Text.WithAlpha(0.22f));

    public static Skin StickKnob { get; } = static (brush, _) => brush.Box(
        brush.Rect, Round, new Gradient(Palette.Text.WithAlpha(0.34f), Palette.Muted.WithAlpha(0.34f)), 2,
        Palette.Text.WithAlpha(0.45f));

    /// <summary>A coloured edge that throbs, to lie over a panel.</summary>
    public static Skin Alarm { get; } = static (brush, image) =>
    {
        var throb = 0.5f + 0.5f * MathF.Sin(Frame.UnscaledTime * MathF.Tau);
        brush.Box(brush.Rect, 16, image.Tint.WithAlpha(0.1f + 0.22f * throb), 2.5f, image.Tint);
    };

    /// <summary>Colour that beats in from all four edges and leaves the middle clear.</summary>
    public static Skin Vignette { get; } = static (brush, image) =>
    {
        const float Depth = 150;
        var beat = 0.5f + 0.5f * MathF.Sin(Frame.UnscaledTime * MathF.Tau);
        var glow = new Gradient(image.Tint.WithAlpha(0.34f + 0.16f * beat), image.Tint.WithAlpha(0));
        var (area, outward) = (brush.Rect.Expanded(2), Vector2.UnitY);
        for (var side = 0; side < 4; side++)
        {
            var size = new Vector2(side % 2 == 0 ? area.Width : area.Height, Depth);
            var center = area.Center + outward * (area.Size - new Vector2(Depth)) / 2;
            brush.Draw(new BoxDraw(center, size, glow) { Rotation = 90 * side });
            outward = new Vector2(-outward.Y, outward.X);
        }
    };

    /// <summary>A chip whose edge lights up while no cooldown shades it.</summary>
    public static Skin Readiness(Image shade) => (brush, image) =>
    {
        Skins.Panel(brush, image);
        brush.Box(brush.Rect, 12, image.Tint.WithAlpha(0.3f), shade.FillAmount > 0 ? 0 : 2, image.Tint);
    };

    /// <summary>The image's sprite on a chip that lights up while the label counts anything.</summary>
    public static Skin Possession(Label count) => (brush, image) =>
    {
        var isHeld = count.Text != "0";
        Skins.Panel(brush, image);
        if (isHeld)
            brush.Box(brush.Rect, 12, image.Tint.WithAlpha(0.14f), 2, image.Tint);
        brush.Sprite(image.Sprite!, brush.Rect.Scaled(0.64f), image.Tint.WithAlpha(isHeld ? 1 : 0.36f));
    };
}
