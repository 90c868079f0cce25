/*
 * Draws one row of the shop list. ItemShopView fills it through SetData, again and again as rows
 * are recycled or the currency changes, and reads InventoryItem back to learn what the row shows.
 */
using ActionKit.Inventories;
using Engine.Rendering;
using Engine.UI;
using Game.Commerce;
using Game.Items;
using Vorlo.Core.Extensions;

namespace Game.Views.Lobby.Shop;

public sealed class ItemShopEntry : Component
{
    public required Label NameText { get; init; }

    public required Label CountText { get; init; }

    public required Image IconImage { get; init; }

    public IReadOnlyList<Image> RaritySprites { get; init; } = [];

    public required ShopPriceButton HardCurrencyButton { get; init; }

    public required ShopPriceButton SoftCurrencyButton { get; init; }

    /// <summary>None while the row waits to be used again.</summary>
    public InventoryItem? InventoryItem { get; private set; }

    /// <summary>
    /// Overwrites what the row showed before, since it may have held another item. The count label
    /// appears only above 1: a count of 5 reads "X 5", while 1 hides it.
    /// </summary>
    public void SetData(Data data)
    {
        InventoryItem = data.InventoryItem;
        NameText.Text = data.Item.Name;
        (CountText.Enabled, CountText.Text) = (data.Count > 1, $"X {data.Count}");
        IconImage.TrySetSprite(data.Icon);
        UpdatePriceData(data.Price);
        foreach (var image in RaritySprites)
            image.Color = data.RarityColor;
    }

    public void UpdatePriceData(ShopPriceButton.ViewData price)
    {
        // A currency type other than these two gives a pair of nulls, so neither button is
        // touched.
        var (used, other) = price.Currency.Definition.Type switch
        {
            CurrencyType.SoftCurrency => (SoftCurrencyButton, HardCurrencyButton),
            CurrencyType.HardCurrency => (HardCurrencyButton, SoftCurrencyButton),
            _ => (null, null),
        };
        other?.SetEnabled(false);
        used?.SetData(price);
    }

    /// <summary>
    /// Marks the row as idle. ItemShopView skips rows without an item when the currency changes, so
    /// a disabled row is not refilled with its old goods.
    /// </summary>
    protected override void OnDisable() => InventoryItem = null;

    /// <param name="Count">Units bought at each press.</param>
    public readonly record struct Data(
        GameItemData Item,
        InventoryItem InventoryItem,
        ShopPriceButton.ViewData Price,
        int Count,
        Sprite? Icon,
        Color RarityColor);
}
