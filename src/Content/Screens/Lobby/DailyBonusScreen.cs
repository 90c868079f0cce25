/*
 * Builds the Daily Bonus window: a row of day cards, a prompt that offers a reminder and a layer
 * of icons that fly to the currency counters. Day stacks a face for each state a card can be in,
 * and the item view gets all their roots to switch between them. Build joins the parts and gives
 * them to DailyBonusWindow. The counters belong to the caller and must exist first, since the
 * flight aims at their widgets.
 */
using Game.Features.DailyBonus.Presentation;
using Game.Views.Lobby;

namespace Content.Screens.Lobby;

internal static class DailyBonusScreen
{
    private const int ClaimableDays = 6;
    private const int FlyingIcons = 6;
    private const float CardHeight = 310;
    private const float FooterHeight = 72;
    /// <summary>
    /// What remains of the card above the footer: 310 - 72 - 7 = 231. Faces and the shared art
    /// layer both use it, so the icon stays inside the painted art zone.
    /// </summary>
    private const float ArtHeight = CardHeight - FooterHeight - 7;

    /// <summary>The icon files are white; here each reward gets the colour it has on its counter.</summary>
    private static readonly Skin Reward = static (brush, image) =>
    {
        // An image without a sprite paints nothing, so cards and flying icons can exist before a
        // reward is assigned.
        if (image.Sprite is not { } sprite)
            return;

        // Chosen by comparing with the shared icons. Any other sprite falls through to the image's
        // own tint.
        var color = sprite == Icons.Coin ? Palette.Primary.Lighter(0.3f)
            : sprite == Icons.Hostage ? Palette.Friendly
            : sprite == Icons.Shard ? Palette.Blue.Lighter(0.45f)
            : image.Tint;
        // Painted first and shifted by 3 units, so that it shows as a shadow behind the coloured
        // icon.
        brush.Sprite(sprite, brush.Rect.InnerSquare.Moved(0, -3), Palette.Ink.WithAlpha(0.55f));
        brush.Sprite(sprite, brush.Rect.InnerSquare, color);
    };

    /// <summary>
    /// The glow's alpha swings between 0.3 and 0.7, with one cycle in 2π / 4, about 1.57 seconds.
    /// Unscaled time keeps it pulsing when game time stops.
    /// </summary>
    private static readonly Skin Beckoning = static (brush, _) => brush.Blur(
        brush.Rect.Expanded(4), 20, 12, Palette.Primary.WithAlpha(0.5f + 0.2f * MathF.Sin(Frame.UnscaledTime * 4)));

    public static DailyBonusWindow Build(LobbyCurrencyDisplay counters)
    {
        // Order matters to whoever reads ItemViews: indexes 0 to 5 are the claimable days and
        // index 6 is the preview.
        DailyBonusRewardItemView[] cards = [.. Several(ClaimableDays, () => Day(isPreview: false)), Day(isPreview: true)];
        var window = Window("Daily Bonus", Icons.Gift, out var close, Row(ObjectsOf(cards)).Padding(4, 10));
        // The transition grows the window alone, not the dimmer behind it.
        var content = Area(Shape(Skins.Dimmer), window.Dock(Anchor.Center)).With(new Transition { Growing = window });
        var (prompt, flight) = (Prompt(), Flight(counters));
        // The flight comes after the content so that its icons pass over the cards. Both it and
        // the prompt lie outside ContentRoot, so they can stay visible when the content is hidden.
        return Screen("Daily Bonus", SortOrders.Window, Area(content, flight.Object).Blocking(), prompt.Object).Hidden()
            .Add(new DailyBonusWindow
            {
                CloseButton = close,
                ContentRoot = content,
                ReminderPrompt = prompt,
                ItemViews = cards,
                RewardFlightView = flight,
                HostageRewardIcon = Icons.Hostage,
            });
    }

    private static DailyBonusRewardItemView Day(bool isPreview)
    {
        // The faces share one spot, and the layer with the day, icon and amount comes last, so
        // that it lies over whichever face is showing.
        var card = Area(
            Face(Palette.Line.Lighter(0.25f), Icon(Icons.Lock, 32, Palette.Muted)).As(out var locked),
            Face(Palette.Success.Deeper(0.55f), Heading("Claimed", Palette.Success).Centered()).As(out var claimed),
            Area(Shape(Beckoning), Face(Palette.Primary, ClaimPlate())).As(out var available),
            Face(Palette.Purple, Number("Piercer").FontSize(26), Caption("Preview", Palette.Purple.Lighter(0.35f)).Centered())
                .As(out var preview),
            Area(Number(out var day).FontSize(24).Dock(Anchor.Top, 18),
                Shape(Reward).As(out Image icon).Size(isPreview ? 150 : 92).Offset(0, isPreview ? -16 : -4),
                Number(out var amount).FontSize(34).Dock(Anchor.Bottom, 8)).Height(ArtHeight).DockAcross(Anchor.Top));
        // Attached to the claimed face, so the tick appears and disappears with it.
        claimed.WithChildren(TickBadge(Palette.Success));
        // The preview shows no amount, but its label still exists and goes to the view, so
        // AmountText is set on each card.
        amount.Object.Active = !isPreview;
        return Clickable(card, out var button).Size(isPreview ? 210 : 144, CardHeight).Add(new DailyBonusRewardItemView
        {
            ClaimButton = button,
            RewardIconImage = icon,
            DayText = day,
            AmountText = amount,
            ClaimedStateRoot = claimed,
            AvailableStateRoot = available,
            LockedStateRoot = locked,
            PreviewStateRoot = preview,
        });
    }

    // Only looks like a button: the whole card is one.
    private static SceneObject ClaimPlate() =>
        Stack(Heading("CLAIM", ButtonStyle.Primary.Ink).FontSize(26).Centered())
            .Padding(new Insets(0, 0, 0, ButtonStyle.LipHeight))
            .Skinned((brush, _) => ButtonStyle.Primary.Paint(brush)).Height(52);

    /// <summary>
    /// The footer is docked to the bottom, in the 79 units that the art leaves free: 72 for itself
    /// and 7 between them.
    /// </summary>
    private static SceneObject Face(Color color, params ReadOnlySpan<SceneObject> footer) =>
        Shape(TintedSkins.Card(ArtHeight), color)
            .WithChildren(Column(footer).Gap(0).Centered().Padding(new Insets(12, 0, 12, 4))
                .Height(FooterHeight).DockAcross(Anchor.Bottom));

    /// <summary>
    /// Uses the popup sort order, where the window itself uses the window one, so the two are
    /// layered separately.
    /// </summary>
    private static DailyBonusReminderPrompt Prompt() =>
        Modal(Dialog(
            Icon(Icons.Gift, 72, Palette.Primary),
            Title("Want a reminder?").Centered(),
            Body("We can let you know tomorrow, when your next Daily Bonus is ready.", Palette.Muted).Centered(),
            Row(SecondaryButton("No, thanks", out var no).Flex(), PrimaryButton("Remind me", out var yes).Flex())),
            SortOrders.Popup)
        .Add(new DailyBonusReminderPrompt { YesButton = yes, NoButton = no });

    /// <summary>
    /// Takes the counters' own widgets as targets, so the icons land where the balance is shown.
    /// Both SoftCurrency and Hostages must be set, as CurrencyBar does.
    /// </summary>
    private static DailyBonusRewardFlightView Flight(LobbyCurrencyDisplay counters)
    {
        // A fixed set of six icons, built hidden. Require fetches the Image from each shape,
        // because the view works with images and not with scene objects.
        var icons = Several(FlyingIcons, () => Shape(Reward).Size(52).Hidden().Require<Image>());
        var root = Area(ObjectsOf(icons));
        return root.Add(new DailyBonusRewardFlightView
        {
            FlightRoot = root.Widget,
            SoftCurrencyTarget = counters.SoftCurrency!.Widget,
            HostageTarget = counters.Hostages!.Widget,
            FlightImages = icons,
        });
    }
}
