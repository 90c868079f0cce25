/*
 * Builds the popup in which the player picks one of two imbues for an item. Build makes the option
 * cards first, then a window with the item's icon, name and level above a row of those cards, and
 * hands it all to one view that fills in the texts. Each card is a button with a view of its own.
 */
using Game.Features.PrototypeItems.Presentation;

namespace Content.Screens.PrototypeItems;

public static class LegendaryImbueScreen
{
    /// <summary>No item type may have more imbues than this.</summary>
    public const int OptionCount = 2;

    public static PrototypeLegendaryImbueView Build()
    {
        // The array supplies both the row and the view's list, so an option's index is its place
        // from the left. Two cards of 300 and a gap of 20 take 620 of the window's 660; a third
        // would need 940, so a higher count also needs a wider window.
        PrototypeLegendaryImbueOptionView[] options = [.. Enumerable.Range(0, OptionCount).Select(_ => Option())];
        return Modal(
                Window("Legendary imbue", Icons.Star,
                    Row(
                        Tile(out _, out var icon).Tint(Palette.Primary).Size(76),
                        Column(Number(out var name).FontSize(28).Align(Anchor.Left), Body(out var level, Palette.Primary))
                            .Gap(2).Centered().Flex()).Gap(16),
                    Section("Choose one. It works while the item is equipped"),
                    Row([.. options.Select(option => option.Object)]).Gap(20).Centered()).Width(660),
                SortOrders.Popup)
            .Add(new PrototypeLegendaryImbueView
            {
                ItemIconImage = icon,
                ItemNameText = name,
                ItemLevelText = level,
                OptionViews = options,
            });
    }

    /// <summary>
    /// The whole card is the button, not a part of it. The rarity panels are discarded because each
    /// option has the same fixed tint.
    /// </summary>
    private static PrototypeLegendaryImbueOptionView Option() =>
        Clickable(
                Card(artHeight: 180, out _, out var icon,
                    Number(out var name).FontSize(26),
                    Body(out var description).Align(Anchor.Top).Flex()).Tint(Palette.Primary),
                out var button)
            .Size(300, 316)
            .Add(new PrototypeLegendaryImbueOptionView
            {
                Button = button,
                IconImage = icon,
                NameText = name,
                DescriptionText = description,
            });
}
