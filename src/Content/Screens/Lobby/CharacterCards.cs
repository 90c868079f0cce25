/*
 * Builds the character section of the lobby's upgrades: a grid of collectable cards, the button
 * that draws a new one and the popup with a card's details. Section creates a slot for each kind
 * of upgrade and hands the slots, the popup and the footer's widgets to CharacterUpgradeView. The
 * mark for a finished collection is built visible, and the view receives its root to control it.
 */
using Game.Features.CharacterUpgrades.Configs;
using Game.Features.CharacterUpgrades.Presentation;
using static Content.Screens.Lobby.UpgradeCards;

namespace Content.Screens.Lobby;

internal static class CharacterCards
{
    public static CharacterUpgradeView Section(SceneObject badge)
    {
        // Counts the enum's values without None, so a new kind of upgrade gets its slot with no
        // change here. The cards are not tied to a kind at this point; the view gets them as a
        // plain list.
        var cards = Several(Enum.GetValues<CharacterUpgradeType>().Count(kind => kind != CharacterUpgradeType.None), Slot);
        return Column(
            Grid(8, new Vector2(122, 138), ObjectsOf(cards)).Centered().Flex(),
            Row(Body("Every draw gives a new card or a better one. All your cards count in every raid.", Palette.Muted).Flex(),
                Heading("All cards drawn", Palette.Success).As(out var completeMark),
                PriceButton("Draw", out var draw).Size(250, 60)))
            .Add(new CharacterUpgradeView
            {
                CardViews = cards,
                DetailsPopup = Details(),
                DrawButton = draw,
                SoftCurrencyPriceIcon = Icons.Coin,
                HostageCurrencyPriceIcon = Icons.Hostage,
                SequenceCompleteRoot = completeMark,
                UpgradeNotificationRoot = badge,
            });
    }

    private static CharacterUpgradeCardView Slot()
    {
        // Holds both faces in the same place, the question mark below and the owned card above.
        // Neither is hidden here, so the view needs both roots to show the one that applies.
        var root = Clickable(Area(
            EmptySlot(Heading("?", Palette.Line).FontSize(48).Centered()).As(out var locked),
            RarityCard(artHeight: 82, out var rarities, out var icon, out var level,
                Heading(out var name).FontSize(15).Centered()).As(out var owned)), out var button);
        // The with expression makes a changed copy of the style, so other labels with the same
        // style are unaffected. Wrapping lets a long name break inside the 122-unit cell, and the
        // line height of 1 keeps its lines close.
        name.Style = name.Style with { Wraps = true, LineHeight = 1 };
        return root.Add(new CharacterUpgradeCardView
        {
            Root = root,
            Button = button,
            IconImage = icon,
            LevelText = level,
            NameText = name,
            LockedRoot = locked,
            UnlockedRoot = owned,
            RarityPanels = rarities,
        });
    }

    /// <summary>
    /// The out variables are assigned while the modal is built, which happens before Add's argument
    /// is evaluated, so the initializer can already use them.
    /// </summary>
    private static CharacterUpgradeDetailsPopupView Details() =>
        Modal(RarityCard(artHeight: 230, out var rarities, out var icon, out var level,
                Column(
                    Number(out var name).FontSize(34),
                    Body(out var description, Palette.Muted).Centered(),
                    Well(Heading(out var stats, Palette.Success).Centered()),
                    PrimaryButton("Continue", out var close)).Padding(8, 14))
            .Width(400))
        .Add(new CharacterUpgradeDetailsPopupView
        {
            CloseButton = close,
            DescriptionText = description,
            IconImage = icon,
            LevelText = level,
            NameText = name,
            StatsText = stats,
            RarityPanels = rarities,
        });
}
