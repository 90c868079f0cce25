/*
 * Builds the window that shows one ability with its stats and perks, and the popup that presents
 * the result of an upgrade. Build makes the rows and the feedback view first, because each is
 * needed twice: as an object in the layout and as a view handed to AbilityUpgradeInfoWindow. The
 * burst behind the result has no animation clip. Its skin works out the current picture from the
 * feedback view's EffectStartTime and the frame clock.
 */
using Game.Features.AbilityUpgrades.Presentation;
using static Content.Screens.Lobby.UpgradeCards;

namespace Content.Screens.Lobby;

internal static class AbilityUpgradeScreen
{
    private const float BurstSeconds = 0.7f;

    public static AbilityUpgradeInfoWindow Build()
    {
        // The numbers of stat and level rows are fixed here, so the window has three of each to
        // fill.
        var (stats, levels, feedback) = (Several(3, Stat), Several(3, Level), Feedback());
        var window = Window("Upgrade", Icons.Upgrade, out var close, Row(
            RarityCard(artHeight: 300, out var rarities, out var icon, out var level,
                Number(out var name).FontSize(34),
                Body(out var description, Palette.Muted).Centered(),
                ShardBar(out var fill, out var shards)).Width(320),
            Column(
                Column(ObjectsOf(stats)).Gap(6),
                Section("Perks"),
                Scroll(Column(ObjectsOf(levels)).Gap(6), out var scroll).Skinned(Skins.Well).Flex(),
                PriceButton("Upgrade", out var upgrade).Height(60)).Gap(10).Flex()).Gap(18).Flex());
        // The feedback hangs on the modal beside the window, not inside it, so its popup is not
        // bound by the window's 960 by 620 layout.
        return Modal(window.Size(960, 620)).WithChildren(feedback.Object).Add(new AbilityUpgradeInfoWindow
        {
            CloseButton = close,
            DescriptionText = description,
            IconImage = icon,
            LevelRows = levels,
            LevelScrollRect = scroll,
            LevelText = level,
            NameText = name,
            RarityPanels = rarities,
            ShardFill = fill,
            ShardText = shards,
            StatRows = stats,
            UpgradeButton = upgrade,
            UpgradeFeedback = feedback,
        });
    }

    private static AbilityUpgradeStatView Stat()
    {
        var root = Row(Body(out var label).Flex(), Heading(out var value), Heading(out var bonus, Palette.Success))
            .Padding(14, 0).Skinned(Skins.Well).Height(40);
        // BonusRoot and BonusText are the same heading, so hiding the root removes the bonus but
        // leaves the label and the current value.
        return root.Add(new AbilityUpgradeStatView
        {
            Root = root,
            LabelText = label,
            CurrentValueText = value,
            BonusRoot = bonus.Object,
            BonusText = bonus,
        });
    }

    private static AbilityUpgradeLevelItemView Level()
    {
        // The level heading lies outside both the owned row and the padlock, so it stays visible
        // whichever of the two is shown.
        var root = Row(
            Row(Tile(out _, out var icon).Tint(Palette.Primary).Size(56), Body(out var description).FontSize(16).Flex())
                .Flex().As(out var owned),
            Icon(Icons.Lock, 30, Palette.Muted).As(out var locked),
            Heading(out var level, Palette.Muted).FontSize(18))
            .Centered().Padding(12, 0).Skinned(Skins.EmptySlot).Height(80);
        return root.Add(new AbilityUpgradeLevelItemView
        {
            Root = root,
            LevelText = level,
            DescriptionText = description,
            IconImage = icon,
            LockedRoot = locked,
            OwnedRoot = owned,
        });
    }

    private static AbilityUpgradeFeedbackView Feedback()
    {
        // The button lies clear of the upgrade button, so that the second half of a double click cannot dismiss the result.
        var result = Modal(Dialog(
            Title("Upgraded!", Palette.Primary).FontSize(44).Centered(),
            Tile(out _, out var icon).Tint(Palette.Primary).Size(150),
            StatRow(Icons.Battle, "Damage", out var damage, Palette.Primary),
            PrimaryButton("Continue", out var close)).Width(380).WithChildren(Area().Fill().As(out var rings)), SortOrders.Popup);
        var flash = Shape(TintedSkins.Halo, Palette.Primary).Blocking().Hidden();
        var view = Area(flash, result).Add(new AbilityUpgradeFeedbackView
        {
            FxPanel = flash,
            ResultPanel = result,
            CloseButton = close,
            DamageText = damage,
            IconImage = icon,
        });
        // The skin needs the view, and the view's tree already contains the rings. They are
        // therefore built bare and get their skin only once the view exists.
        rings.Skinned(Burst(view));
        return view;
    }

    /// <summary>
    /// Captures the view and not a start time, so setting a new EffectStartTime replays the burst
    /// without a new skin.
    /// </summary>
    private static Skin Burst(AbilityUpgradeFeedbackView view) => (brush, _) =>
    {
        // Progress goes from 0 at the start to 1 after 0.7 seconds. From then on nothing is
        // painted, though the rings object stays in place.
        var progress = (Frame.Time - view.EffectStartTime) / BurstSeconds;
        if (progress >= 1)
            return;

        // The square root makes the ring shoot out and then slow down: its scale is 0.4 at the
        // start, 1.5 at a quarter of the time and close to 2.6 at the end.
        var (area, fade) = (brush.Rect.InnerSquare.Scaled(0.4f + 2.2f * MathF.Sqrt(progress)), 1 - progress);
        // Squaring the fade makes the glow die before the ring. Halfway through, the halo has an
        // alpha of 0.15 and the ring still has 0.5.
        brush.Halo(area, Palette.Primary.WithAlpha(0.6f * fade * fade));
        // The huge corner radius rounds the square into a circle, and the fill with zero alpha
        // leaves only the border, which thins from 14 towards 0.
        brush.Box(area, float.MaxValue, Palette.Primary.WithAlpha(0), 14 * fade, Palette.Primary.WithAlpha(fade));
    };
}
