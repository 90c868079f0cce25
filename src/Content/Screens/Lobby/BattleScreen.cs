/*
 * Builds the lobby's Battle tab, which shows one location at a time with arrows to page through
 * the others. Build stacks everything in one area, where later children lie over earlier ones:
 * first the rings, then the picture, then the lock notice and the controls docked round the edges.
 * BattleTabView receives the widgets, together with the LobbyUI that the caller passes in. The two
 * skins hold no state and derive their shapes from the brush's rectangle alone.
 */
using Game.Views.Lobby;
using Game.Views.Lobby.Tabs;

namespace Content.Screens.Lobby;

internal static class BattleScreen
{
    private const float Margin = 24;

    /// <summary>The rings that a location's picture floats over.</summary>
    private static readonly Skin Orbits = static (brush, _) =>
    {
        for (var ring = 0; ring < 3; ring++)
        {
            // In the 600-high shape the rings measure 648, 864 and 1080, so they reach beyond it.
            // Their alpha falls from 0.16 through 0.105 to 0.05; a fourth ring would drop below
            // zero unless the step were smaller.
            brush.Box(brush.Rect.InnerSquare.Scaled(1.08f + ring * 0.36f), float.MaxValue, Palette.Friendly.WithAlpha(0),
                2, Palette.Friendly.WithAlpha(0.16f - ring * 0.055f));
        }
    };

    private static readonly Skin Underline = static (brush, _) =>
    {
        const int Dashes = 8;
        // Width of a dash with its gap: an underline of 300 gives 37.5, of which 33.5 is painted
        // and 4 stays empty.
        var dash = new Vector2(brush.Rect.Width / Dashes, brush.Rect.Height);
        for (var i = 0; i < Dashes; i++)
        {
            var area = new Rect(brush.Rect.Min + new Vector2(dash.X * i, 0), dash - new Vector2(4, 0));
            // The cast matters: integer division would give 0 for each dash and lose the fade.
            // Alpha runs from 1 down to 0.125, so the last dash is still faintly visible.
            brush.Box(area, 3, Palette.Friendly.WithAlpha(1 - (float)i / Dashes));
        }
    };

    public static BattleTabView Build(LobbyUI lobby)
    {
        // Created on its own because the view needs the image itself, while the layout only holds
        // the area that carries it.
        var picture = new Image { StretchesSprite = true };
        return Area(
            Shape(Orbits).Size(960, 600),
            Area().With(picture).Size(992, 620),
            LockNotice().Dock(Anchor.Center).As(out var locked),
            Column(Banner(out var name).Align(Anchor.Left).Width(330), Shape(Underline).Size(300, 5))
                .Gap(8).Align(Anchor.TopLeft).Dock(Anchor.TopLeft, Margin),
            StyledButton(ButtonStyle.Secondary, out var daily, Icon(Icons.Gift, 44, Palette.Primary), Heading("Daily\nBonus"))
                .Size(176, 80).WithChildren(AlertBadge().As(out var bonusIsDue)).Dock(Anchor.TopRight, Margin),
            Arrow(degrees: 180, out var left).Dock(Anchor.Left, Margin),
            Arrow(degrees: 0, out var right).Dock(Anchor.Right, Margin),
            Hostages(out var hostages, out var hostageFill).Dock(Anchor.BottomLeft, Margin),
            HeroButton("Battle", out var battle, Icons.Battle).FontSize(46).Size(320, 96).Dock(Anchor.BottomRight, Margin))
            .Add(new BattleTabView
            {
                BattleButton = battle,
                LeftButton = left,
                RightButton = right,
                DailyBonusButton = daily,
                DailyBonusAlertRoot = bonusIsDue,
                LocationMapIconImage = picture,
                LocationNameText = name,
                HostageProgressText = hostages,
                HostageProgressFill = hostageFill,
                LockedOverlayRoot = locked,
                LobbyUI = lobby,
            });
    }

    /// <summary>
    /// One icon serves both directions: it points right at 0 degrees and left at 180.
    /// </summary>
    private static SceneObject Arrow(float degrees, out Button button) =>
        StyledButton(ButtonStyle.Secondary, out button, Icon(Icons.Play, 36).Rotated(degrees).Dock(Anchor.Center).Offset(0, 2))
            .Size(68, 88);

    /// <summary>
    /// Starts hidden; the view gets it as LockedOverlayRoot and can show it for a location that is
    /// not open yet.
    /// </summary>
    private static SceneObject LockNotice() =>
        Panel(Icon(Icons.Lock, 64, Palette.Primary), Title("Locked").Centered(),
            Body("Extract all the hostages of the previous location to unlock this one.", Palette.Muted).Centered())
            .Gap(6).Width(340).Hidden();

    /// <summary>
    /// The tile's own outputs are discarded because its picture never changes. Only the count and
    /// the fill go back to the caller, for the view to update.
    /// </summary>
    private static SceneObject Hostages(out Label count, out Image fill) =>
        Row(Tile(out _, out _).Tint(Palette.Friendly).Size(68).WithChildren(Icon(Icons.Hostage, 46)),
                Column(Row(Heading("Hostages").Flex(), Heading(out count, Palette.Friendly).FontSize(28)),
                    Bar(Palette.Friendly, out fill, 26)).Gap(6).Flex())
            .Padding(14).Skinned(Skins.Panel).Size(320, 96);
}
