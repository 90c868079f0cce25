/*
 * Builds the shop: a panel with three category tabs, a scrolling list of offers and a notice below
 * them. Build creates the tab buttons and the list, lets the caller's function place the panel,
 * and adds the shop view to the object that function returns. The view pairs each tab with its
 * category and gets the list made from the Entry template, so rows appear only when the view fills
 * it.
 */
using Engine.Rendering;
using Game.Items;
using Game.Views.Lobby.Shop;

namespace Content.Screens.Lobby;

internal static class ShopScreen
{
    /// <summary>
    /// The 66 high tile leaves 16 to spare, which is 8 above and 8 below when it is centred.
    /// </summary>
    private const float RowHeight = 82;
    /// <summary>
    /// Fixed, so that a long price doesn't move its column from row to row. The count takes the
    /// width that is left.
    /// </summary>
    private const float PriceWidth = 148;

    private static readonly Template<ItemShopEntry> Entry = new("Offer", () =>
    {
        // Each row carries a button for both currencies, stacked in the same place, so either can
        // be shown without changing the row's layout.
        var (gems, coins) = (Price(Icons.Gem, Palette.Purple), Price(Icons.Coin, Palette.Primary));
        return Row(
                Tile(out var frame, out var icon).Size(66),
                Heading(out var name).FontSize(24),
                Heading(out var count, Palette.Friendly).Flex(),
                Stack(gems.Object, coins.Object).Width(PriceWidth))
            .Gap(14).Padding(new Insets(8, 0, 14, 0)).Skinned(Skins.Well).Height(RowHeight).Blocking()
            .Add(new ItemShopEntry
            {
                NameText = name,
                CountText = count,
                IconImage = icon,
                RaritySprites = [frame],
                HardCurrencyButton = gems,
                SoftCurrencyButton = coins,
            });
    });

    /// <param name="page">Gives the panel its canvas and its place.</param>
    public static ItemShopView Build(Func<SceneObject, SceneObject> page) =>
        page(Panel(
                TabStrip(
                    Tab("Weapons", new Sprite("pistol-gun"), out var weapons),
                    Tab("Ammo", Icons.Ammo, out var ammo),
                    Tab("Health", Icons.Health, out var health)),
                ScrollList(Entry, out var list).Flex(),
                InventoryScreen.Notice("Goods have no effect in a raid, and last only until the game is closed.")))
            .Add(new ItemShopView
            {
                Scroller = list,
                CategoryButtons =
                    [new(ShopCategory.Weapons, weapons), new(ShopCategory.Ammo, ammo), new(ShopCategory.Health, health)],
            });

    /// <summary>
    /// Both text colours are handed to the view, which can then switch between them as the player's
    /// balance changes.
    /// </summary>
    private static ShopPriceButton Price(Sprite currency, Color color) =>
        StyledButton(ButtonStyle.Secondary, out var button, Icon(currency, color: color), Number(out var price).FontSize(24))
            .Add(new ShopPriceButton
            {
                PriceText = price,
                BuyButton = button,
                AffordableColor = Palette.Text,
                NotAffordableColor = Palette.Danger.Lighter(0.15f),
            });
}
