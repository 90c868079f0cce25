/*
 * Builds the row of gem, coin and hostage counters, with a LobbyCurrencyDisplay that holds a view
 * for each. Each call makes a new bar, so screens do not share widgets.
 */
using Engine.Rendering;
using Game.Views.Lobby;

namespace Content.Screens.Lobby;

internal static class CurrencyBar
{
    /// <summary>
    /// The sum of the counters and their two gaps: 88 + 132 + 92 + 2 * 8 = 328. Change it together
    /// with them.
    /// </summary>
    public const float Width = 328;

    public static LobbyCurrencyDisplay Build() =>
        Row(Balance(Icons.Gem, Palette.Purple, out var gems).Width(88),
                Balance(Icons.Coin, Palette.Primary, out var coins).Width(132),
                Balance(Icons.Hostage, Palette.Friendly, out var hostages).Width(92))
            .Gap(8).Size(Width, 40).Named(nameof(CurrencyBar))
            .Add(new LobbyCurrencyDisplay { HardCurrency = gems, SoftCurrency = coins, Hostages = hostages });

    /// <summary>At the right end of the top bar, from any parent that reaches that corner of the screen.</summary>
    public static LobbyCurrencyDisplay Docked()
    {
        var bar = Build();
        bar.Object.Dock(Anchor.TopRight, 18).Offset(-6, 0);
        return bar;
    }

    /// <summary>
    /// Returns the object for the layout and passes the view out for the display, so one expression
    /// serves both.
    /// </summary>
    private static SceneObject Balance(Sprite icon, Color color, out CurrencyView view) =>
        (view = Counter(icon, color, out var amount).Gap(6).Add(new CurrencyView { CountText = amount })).Object;
}
