/*
 * Shows one shop category in a recycling list and handles purchases. ChangeCategory stores the
 * items and resets the list, which then calls OnFill for its rows. SetData works out price and
 * affordability for a row and hands it a buy callback that leads to BuyItem. A currency change
 * sends the filled rows through SetData again. The current category and its items are shared
 * state: they must be replaced together, before the list asks for rows.
 */
using ActionKit.Inventories;
using Core.UI;
using Core.UI.Tabs;
using Engine.UI;
using Game.Commerce;
using Game.Commerce.Operations.Withdraw;
using Game.Commerce.Signals;
using Game.Items;
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Views.Lobby.Shop;

/// <summary>Lists the goods of one category at a time.</summary>
public sealed class ItemShopView : CanvasUIView
{
    private const int SettleFrames = 2;
    private const float DoubleClickSeconds = 0.4f;

    [Inject] private CommerceService commerceService = null!;
    [Inject] private CurrencyService currencyService = null!;
    [Inject] private GameItemService gameItemService = null!;
    [Inject] private RarityVisualSettings rarityVisualSettings = null!;
    [Inject] private ShopConfig shopConfig = null!;
    [Inject] private IPublisher<AlertSignal> alert = null!;
    [Inject] private ISubscriber<PlayerCurrencyChangedSignal> currencyChanged = null!;
    [Inject] private ILogger<ItemShopView> logger = null!;

    private ShopCategory currentCategory = ShopCategory.Weapons;
    private InventoryItem[] shopItems = [];
    /// <summary>
    /// The last successful purchase and its unscaled time, which BuyItem uses to drop the second
    /// press of a double click.
    /// </summary>
    private (InventoryItem? Item, float Time) lastPurchase;

    public required RecyclingList Scroller { get; init; }

    public IReadOnlyList<CategoryButton> CategoryButtons { get; init; } = [];

    public async Task ChangeCategory(ShopCategory category, bool playSound)
    {
        // A category that is missing or empty leaves the current list and tab selection as they
        // were.
        if (shopConfig.GetItems(category) is not { Length: > 0 } items)
        {
            logger.ZLogError($"Unable to find shop items for {category:@category}");
            return;
        }

        // The category is compared before it is overwritten below. Pressing the current tab again
        // makes no sound, but still resets the list to its top.
        if (playSound && category != currentCategory)
            SoundPlayer.Play(UiSoundKeys.ButtonClick);
        (currentCategory, shopItems) = (category, items);
        foreach (var tab in CategoryButtons)
            tab.Button.Select(tab.Category == category).Forget();

        // Scrolling is off while the list is rebuilt. Stopping the movement keeps the momentum of
        // the old list from carrying the new one away from offset 0.
        var scroll = Scroller.ScrollView;
        scroll.Enabled = false;
        scroll.StopMovement();
        scroll.Offset = 0;
        Scroller.SetCount(items.Length);
        // The list gets a few frames to lay out its rows before the player can scroll; destroying
        // the view cancels the wait.
        await Wait.Frames(SettleFrames, DestroyToken);
        scroll.Enabled = true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (category, button) in CategoryButtons)
            button.OnClick.AddListenerTask(() => ChangeCategory(category, playSound: true));
    }

    protected override void OnStart()
    {
        // Must be set before ChangeCategory, whose SetCount makes the list ask for rows.
        Scroller.Fill = OnFill;
        currencyChanged.Subscribe(_ => OnPlayerCurrencyChanged()).AddTo(this);
        ChangeCategory(ShopCategory.Weapons, playSound: false).Forget();
    }

    private void OnFill(int index, SceneObject row)
    {
        // The index refers to the items of the current category, so one outside that array is
        // logged and the row keeps its contents.
        if (shopItems.GetByIndex(index, out var item))
            SetData(row, item);
        else
            logger.ZLogError($"Unable to find item at index {index:@index}");
    }

    private void OnPlayerCurrencyChanged()
    {
        // Affordability is fixed when a row is filled, so a new balance calls for a refill. Rows
        // without an entry or an item are passed over.
        foreach (var row in Scroller.Rows)
        {
            if (row.Get<ItemShopEntry>()?.InventoryItem is { } item)
                SetData(row, item);
        }
    }

    private void SetData(SceneObject row, InventoryItem item)
    {
        if (gameItemService.GetItemData(item) is not { } data)
        {
            logger.ZLogError($"Unable to find game item data for {item.ItemName:@name}");
            return;
        }

        if (row.Get<ItemShopEntry>() is not { } entry)
        {
            logger.ZLogError($"Unable to find item shop entry on {row.Name:@name}");
            return;
        }

        // The count belongs to the category, not the item, and goes into the price, the label and
        // the purchase alike, so all three agree.
        var count = shopConfig.GetBuyCount(currentCategory);
        // Takes the first price and ignores any others; a null or empty result ends here, before
        // the row is touched.
        if (gameItemService.GetBuyPrice(item, count) is not [var price, ..])
        {
            logger.ZLogError($"Unable to find buy price for {item.ItemName:@name}");
            return;
        }

        var canAfford = currencyService.CanWithdrawCurrency(price) is WithdrawSuccess;
        // The callback keeps the item, count and affordability of this fill, so a recycled row
        // needs a new one each time.
        var offer = new ShopPriceButton.ViewData(price, canAfford, () => BuyItem(item, count, canAfford));
        entry.SetData(new ItemShopEntry.Data(data, item, offer, count, item.Icon, rarityVisualSettings.GetColor(data.Rarity)));
    }

    private void BuyItem(InventoryItem item, int count, bool canAfford)
    {
        // Only a success is remembered, so a failed attempt can be repeated at once. After a
        // purchase, the same item pressed 0.3 s later is ignored and 0.5 s later is bought again;
        // a different item is not held back.
        if (item == lastPurchase.Item && Frame.UnscaledTime - lastPurchase.Time < DoubleClickSeconds)
            return;

        if (commerceService.BuyItem(item, count))
        {
            lastPurchase = (item, Frame.UnscaledTime);
            SoundPlayer.Play(UiSoundKeys.PurchaseSuccess);
            return;
        }

        SoundPlayer.Play(UiSoundKeys.PurchaseFailed);
        // A failed purchase carries no reason, so it is inferred: if the row was affordable when
        // filled, lack of room is reported, otherwise lack of funds.
        alert.Publish(new AlertSignal(canAfford ? "Not enough room" : "Not enough funds", IsError: true));
    }

    public readonly record struct CategoryButton(ShopCategory Category, SelectableButton Button);
}
