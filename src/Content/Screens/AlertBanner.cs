using Game.Views.Alert;

namespace Content.Screens;

internal static class AlertBanner
{
    /// <summary>The passing banner, and along the bottom the one that stays until it is closed.</summary>
    public static GameAlertView Build()
    {
        var panel = Stack(Number(out var text).FontSize(26)).Padding(28, 12).Skinned(PlateBehind(text))
            .Dock(Anchor.Center).Hidden();
        var lasting = AccentPanel(Palette.Danger,
                Row(Body(out var lastingText).Flex(), CloseButton(out var close)).Centered())
            .DockAcross(Anchor.Bottom, DefaultGap).Eased().Hidden();

        // A folder's path may be longer than a line, and is broken rather than shrunk below the game's body text.
        lastingText.Style = lastingText.Style with { BreaksLongWords = true };
        return Screen("Alerts", SortOrders.Alert, Area(panel).Offset(0, 90), lasting)
            .With(new LastingAlertView { Panel = lasting, Text = lastingText, CloseButton = close, Clearance = DefaultGap })
            .Add(new GameAlertView
            {
                Text = text,
                AlertPanel = panel,
                DefaultColor = Palette.Text,
                ErrorColor = Palette.Danger.Lighter(0.2f),
            });
    }

    // The view fades only the text. The plate goes with it, but later, so that the words stay readable.
    private static Skin PlateBehind(Label text) => (brush, _) =>
    {
        var opacity = Scalar.Clamp01(4 * text.Alpha);
        brush.Box(brush.Rect, 16, Palette.Ink.WithAlpha(0.94f * opacity), 2, text.Tint.WithAlpha(0.7f * opacity));
    };
}
