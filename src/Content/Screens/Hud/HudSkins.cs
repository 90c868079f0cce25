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
