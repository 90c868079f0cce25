/*
 * Builds the loading cover: a backdrop, a picture, the title and a row of pulsing dots that Pulse
 * redraws from the current time, without keeping any state.
 */
using Content.Levels;
using Engine.UI.Drawing;

namespace Content.Screens;

/// <summary>What the player sees while scenes change. Nothing beneath it can be clicked.</summary>
internal static class Cover
{
    private const int Dots = 3;

    public static SceneObject Build() => Screen("Loader", SortOrders.Splash,
        Backdrop(),
        Column(
            Icon(Dioramas.Extraction, 400),
            Banner("Vorlo").FontSize(120),
            Caption("Get in. Get them out.", Palette.Friendly).FontSize(20).Centered(),
            Shape(Pulse, Palette.Primary).Size(72, 56)).Gap(0).Centered().Dock(Anchor.Center));

    private static void Pulse(Brush brush, Image image)
    {
        for (var i = 0; i < Dots; i++)
        {
            // Goes from 0 to 1 and back in about 0.9 seconds, each dot one radian behind the one
            // before. Unscaled time keeps it moving while the game's time is slowed or stopped.
            var beat = 0.5f + 0.5f * MathF.Sin(Frame.UnscaledTime * 7 - i);
            var dot = Rect.Around(brush.Rect.PointAt(new Vector2((i + 0.5f) / Dots, 0.35f)), new Vector2(9 + 5 * beat));
            brush.Box(dot, dot.Width, image.Tint.WithAlpha(0.4f + 0.6f * beat));
        }
    }
}
