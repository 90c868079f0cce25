/*
 * Builds the ability section of the lobby's upgrades: a row of tall cards over a lower row of
 * locked ones. Section creates both sets and the info window up front and hands them to
 * AbilityUpgradeSectionView, along with a notification badge that the caller made. Available and
 * Locked fill the same card view type from different layouts, so the section can treat both kinds
 * alike.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.AbilityUpgrades.Presentation;
using static Content.Screens.Lobby.UpgradeCards;

namespace Content.Screens.Lobby;

internal static class AbilityCards
{
    public static AbilityUpgradeSectionView Section(SceneObject badge)
    {
        // Both rows get a card for every entry in the default order, so either can hold all the
        // abilities, whether none or all are unlocked. An order of 6 gives 12 cards.
        var count = AbilityUpgradeConstants.DefaultAbilityOrder.Count;
        var (available, locked) = (Several(count, Available), Several(count, Locked));
        return Column(
            Indicators.Section("Available"), Row(ObjectsOf(available)).Gap(15).Flex(),
            Indicators.Section("Locked"), Row(ObjectsOf(locked)).Gap(15).Height(104))
            .Add(new AbilityUpgradeSectionView
            {
                AvailableCards = available,
                UnavailableCards = locked,
                InfoWindow = AbilityUpgradeScreen.Build(),
                UpgradeNotificationRoot = badge,
            });
    }

    private static AbilityUpgradeCardView Available()
    {
        // The left padding of 22 keeps the bar clear of most of the 40-unit shard icon, which is
        // docked over its left end.
        var face = RarityCard(artHeight: 208, out var rarities, out var icon, out var level,
            Number(out var name).FontSize(27),
            Stack(ShardBar(out var fill, out var cost)).Padding(new Insets(22, 0, 0, 0))
                .WithChildren(ShardIcon(out var shard, 40).Dock(Anchor.Left, -2)))
            .WithChildren(UpgradeBadge().Size(32).As(out var canUpgrade));
        var root = Clickable(face, out var button).Flex();
        return root.Add(new AbilityUpgradeCardView
        {
            Root = root,
            Button = button,
            IconImage = icon,
            ShardFill = fill,
            CostText = cost,
            CostImage = shard,
            LevelText = level,
            NameText = [name],
            UpgradeAlertRoot = canUpgrade,
            RarityPanels = rarities,
        });
    }

    private static AbilityUpgradeCardView Locked()
    {
        var root = Row(
            Area(RarityPanels(TintedSkins.Tile, out var rarities), ItemIcon(out var icon)).Size(80).Grouped(out var art),
            Column(Heading(out var name, Palette.Muted), Body("Unlocks in a later location", Palette.Muted).FontSize(15))
                .Gap(2).Centered().Flex(),
            LockBadge().As(out var padlock))
            .Padding(12).Skinned(Skins.EmptySlot).Flex();
        // Dims only the group around the art, so the name and the padlock keep their full
        // strength.
        art.Alpha = 0.45f;
        // The level, shard, cost and alert members stay unset, as this layout has no widgets for
        // them. The button sits on the row itself, which makes the whole row the click target.
        return root.Add(new AbilityUpgradeCardView
        {
            Root = root,
            Button = root.Add(new Button()),
            IconImage = icon,
            LockedRoot = padlock,
            NameText = [name],
            RarityPanels = rarities,
        });
    }
}
