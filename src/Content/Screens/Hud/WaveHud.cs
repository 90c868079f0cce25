/*
 * Builds the wave part of the raid HUD as one tree and hands its labels, fills and roots to three
 * components that drive them. Countdown and Threat share the frame made by Wing, while Warning
 * docks a panel of its own. Segments is the part that runs at drawing time: it reads the threat
 * gauge's FillAmount and Tint, so the component only has to change the image.
 */
using Engine.UI.Drawing;
using Game.Features.Spawning.Components;

namespace Content.Screens.Hud;

/// <summary>The wave countdown and the threat gauge on either side of the clock, and the warning below it.</summary>
internal static class WaveHud
{
    private const float WingWidth = 162;
    /// <summary>
    /// Room left for the clock. Both wings have the same width, which keeps this gap in the middle
    /// of the row: 162 + 112 + 162 = 436.
    /// </summary>
    private const float ClockGap = 112;
    /// <summary>
    /// Shared by the painted segments and by WaveThreatFillStep, so that one step of 0.1 fills
    /// exactly one segment.
    /// </summary>
    private const int ThreatSteps = 10;

    public static SceneObject Build() =>
        Area(Row(Countdown(), Threat()).Gap(ClockGap).Dock(Anchor.Top, 20), Warning()).Named("Waves");

    private static SceneObject Countdown()
    {
        var title = Row(Label("Next wave").Flex(), Heading(out var lastWave, Palette.Muted).FontSize(14).Hidden());
        var alarm = Shape(HudSkins.Alarm, Palette.Primary).Fill().Hidden();
        return Wing(Column(title, Bar(Palette.Primary, out var fill, height: 12)).Gap(1).Centered().Flex(), alarm)
            .Padding(new Insets(14, 0, 20, 0))
            .With(new NpcWaveSpawnIndicator { WaveNumberText = lastWave, WaveCooldownFill = fill, IncomingWavePopupRoot = alarm });
    }

    private static SceneObject Threat()
    {
        var gauge = Shape(Segments, Palette.Danger).Height(12).As(out Image fill);
        var badge = Shape(TintedSkins.Badge, Palette.Danger).Size(28).WithChildren(Number(out var wave));
        return Wing(Column(Label("Threat"), gauge).Gap(1).Centered().Flex(), badge).Gap(8).Padding(new Insets(20, 0, 10, 0))
            .With(new NpcThreatLevelIndicator
            {
                ThreatFillImage = fill,
                WaveNumberText = wave,
                PulseTarget = badge.Transform,
                PulseScaleMultiplier = 1.22f,
                WaveThreatFillStep = 1f / ThreatSteps,
            });
    }

    private static SceneObject Warning()
    {
        var panel = AccentPanel(Palette.Danger,
                Row(Icon(Icons.Skull, 24, Palette.Danger), Heading("Wave incoming!")).Gap(8).Centered(),
                Bar(Palette.Danger, out var fill, height: 10))
            .Gap(4).Padding(14, 8).Blocking(false).Width(250).Dock(Anchor.Top, 80).Eased().Hidden();
        // The view goes on the enclosing area and not on the panel, so hiding PanelRoot does not
        // hide the object that carries the view.
        return Area(panel).With(new NpcWaveIncomingPanelView { PanelRoot = panel, WarningFillImage = fill });
    }

    private static SceneObject Wing(params ReadOnlySpan<SceneObject> children) =>
        Row(children).Skinned(Skins.Panel).Size(WingWidth, 44);

    private static SceneObject Label(string text) => Caption(text, Palette.Text.Deeper(0.15f));

    /// <summary>
    /// Paints the track first and the segments over it, inset by 2.5 on each side so that the
    /// track's edge stays visible.
    /// </summary>
    private static void Segments(Brush brush, Image image)
    {
        Skins.BarTrack(brush, image);
        var inside = brush.Rect.Expanded(-2.5f);
        var step = inside.Width / ThreatSteps;
        for (var i = 0; i < ThreatSteps; i++)
        {
            // Gives each segment its own share of the fill. At 0.37 the product is 3.7, so
            // segments 0 to 2 clamp to 1, segment 3 is blended by 0.7 and the rest clamp to 0.
            var color = Color.Lerp(Palette.Raised, image.Tint, Scalar.Clamp01(image.FillAmount * ThreatSteps - i));
            // Each segment gives up one unit on either side, which leaves two units between
            // neighbours.
            brush.Box(new Rect(inside.Min + new Vector2(step * i + 1, 0), new Vector2(step - 2, inside.Height)), 1.5f, color);
        }
    }
}
