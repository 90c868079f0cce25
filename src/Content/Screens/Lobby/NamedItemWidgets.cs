/*
 * Builds the grid that shows a named inventory and the hidden popup that describes one item. A
 * caller makes the popup first with Description and passes it to Slots, where the tap handler
 * keeps it; that view is the only link between the two. The code here just assembles widgets and
 * fills in view fields, so the contents of the slots and the popup are set by the views at run
 * time.
 */
using ActionKit.Inventories;
using Content.Items;
using Game.GameInventory;
using Game.Views.Lobby;

namespace Content.Screens.Lobby;

/// <summary>The slots of a named inventory, and the popup that describes and sells what they hold.</summary>
internal static class NamedItemWidgets
{
    // The popup moves about and takes its background with it, which must still reach every corner of any screen.
    private const float BackgroundSide = 20_000;

    /// <summary>
    /// The tile's frame is also the rarity image. The colour is passed as a function because one
    /// template serves items of different rarities.
    /// </summary>
    private static readonly Template<ItemSlot> Slot = new("Slot", () =>
        EmptySlot(Tile(out var frame, out var icon), Quantity(out var quantity)).Add(new ItemSlot
        {
            Icon = icon,
            QuantityLabel = quantity,
            RarityImages = [frame],
            RarityColor = ItemAssets.Rarities.GetColor,
        }));

    public static SceneObject Slots(string inventoryName, int columns, float side, LobbyDescriptionView description) =>
        Grid(columns, side).Align(Anchor.Top).With(
            new InventoryDisplay { TargetInventoryName = inventoryName, SlotTemplate = Slot },
            new InventoryTapToInfo { DescriptionView = description });

    public static LobbyDescriptionView Description(Widget area)
    {
        var card = AccentPanel(Palette.Grey,
            Column(Number(out var name).FontSize(26).Align(Anchor.Left), Body(out var type, Palette.Muted).FontSize(15)).Gap(2),
            Body(out var description).FontSize(16).Align(Anchor.TopLeft).Flex(),
            CoinButton("Sell", out var sell, out var price));
        var background = Area().Size(BackgroundSide).Add(new Button());
        // The background comes before the card, so the card lies over it and takes its own clicks,
        // while a click beside the card lands on the background's button.
        return Area(background.Object, card.As(out Image frame).Fill(new Insets(8, 0))).Size(292, 212).Dock(Anchor.Center)
            .Eased().Hidden()
            .Add(new LobbyDescriptionView
            {
                ObjectName = name,
                ObjectType = type,
                ObjectDescription = description,
                SellPriceText = price,
                RaritySprites = [frame],
                SellButton = sell,
                Background = background,
                AreaRect = area,
            });
    }
}
