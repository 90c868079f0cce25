/*
 * Covers the lobby's inventory tab: its sub-tabs, buying from the shop, and selling through the
 * item popup. OpenShop enters the lobby with a set amount of coins and opens the shop, after which
 * RowOf, PriceOf and SlotOf find the views to click. Purchases are checked both in the saved
 * currency and in Goods, the run's own inventory, which a restart empties while the money stays.
 */
using ActionKit.Inventories;
using Core.UI;
using Engine.UI;
using Game.GameInventory;
using Game.Items;
using Game.Views.Alert.Signals;
using Game.Views.Lobby;
using Game.Views.Lobby.Inventory;
using Game.Views.Lobby.Shop;
using static Content.Items.NamedItems;

namespace Tests.Game.Lobby;

public sealed class InventoryTabTests : LobbyTest
{
    private ItemShopView Shop => Find<ItemShopView>();

    private Inventory Goods => Get<InventoryStore>().Main!;

    private LobbyDescriptionView Popup => Find<LobbyDescriptionView>();

    [Theory]
    [InlineData("Shop", typeof(ItemShopView), typeof(InventoryView))]
    [InlineData("Stash", typeof(StashView), typeof(InventoryView))]
    [InlineData("Upgrade", typeof(StashView), typeof(UpgradeView))]
    [InlineData("Craft", typeof(BlueprintView), typeof(CraftView))]
    public void Each_tab_shows_its_two_panels_and_no_other(string tab, Type first, Type second)
    {
        OpenShop(coins: 0);
        var screen = Find<LobbyInventoryView>();

        ClickTab(tab);

        // The surrounding screen is an open view itself, so it is expected beside the two panels.
        screen.Object.GetAllInChildren<CanvasUIView>().Where(view => view.IsOpen).Select(view => view.GetType())
            .ShouldBe([screen.GetType(), first, second], ignoreOrder: true);
    }

    [Fact]
    public void A_double_click_buys_once_and_sells_once_and_only_the_money_outlasts_a_restart()
    {
        OpenShop(coins: 1000);
        ClickTab("Ammo");
        (RowOf(Shells).CountText.Text, PriceOf(Shells).PriceText.Text).ShouldBe(("X 50", "150"));

        // A double click takes 150 once, leaving 850. After the pause a further click counts as a
        // new purchase and leaves 700.
        DoubleClick(PriceOf(Shells));
        (Saved.Currency.Soft, Goods.QuantityOf(Shells.Id)).ShouldBe((850, 50));
        Run(0.5f);
        Mouse.Click(PriceOf(Shells));
        ClickTab("Weapons");
        Mouse.Click(PriceOf(Pistol));

        Mouse.Click(SlotOf(Shells));
        (Popup.ObjectName.Text, Popup.SellPriceText.Text).ShouldBe(("Shells", "100"));
        // Sells the 100 shells for 100 in one go. With the pistol bought before it, the balance is
        // 700 - 150 + 100 = 650.
        DoubleClick(Popup.SellButton);
        Run(3);
        (Saved.Currency.Soft, Goods.QuantityOf(Shells.Id), Goods.QuantityOf(Pistol.Id)).ShouldBe((650, 0, 1));
        Find<LobbyInventoryView>().CurrencyDisplay.SoftCurrency!.CountText.Text.ShouldBe("650");

        Reboot();
        (Data.Currency.Soft, Goods.QuantityOf(Pistol.Id)).ShouldBe((650, 0));
    }

    [Fact]
    public void A_price_turns_red_when_the_money_is_gone_and_each_refusal_names_its_cause()
    {
        // Exactly enough for both weapons: after the SMG the pistol's price remains, too little
        // for another SMG or for the rifle.
        OpenShop(coins: Smg.PriceBuy + Pistol.PriceBuy);
        var (alerts, price) = (Heard<AlertSignal>(), PriceOf(Smg));
        price.PriceText.Color.ShouldBe(price.AffordableColor);

        Mouse.Click(price);
        price.PriceText.Color.ShouldBe(price.NotAffordableColor);
        Mouse.Click(PriceOf(Rifle));
        // Fills the remaining room with pistols, so the next purchase is affordable and can fail
        // only for lack of space.
        Goods.Add(Pistol, Goods.RoomFor(Pistol));
        Mouse.Click(PriceOf(Pistol));

        alerts.ShouldBe([new AlertSignal("Not enough funds", IsError: true), new AlertSignal("Not enough room", IsError: true)]);
        ShouldHaveLoggedError("Unable to buy", times: 2);
        Data.Currency.Soft.ShouldBe(Pistol.PriceBuy);
    }

    [Fact]
    public void A_category_without_goods_leaves_the_old_rows_selling_their_own_bundles()
    {
        OpenShop(coins: 1000);
        ClickTab("Ammo");

        // 99 is no category with goods. The rows already shown must stay usable, and each must
        // still deliver its own item: one click on the light rounds gives 50 of them.
        Finish(Shop.ChangeCategory((ShopCategory)99, playSound: true));
        Mouse.Click(PriceOf(Shells));
        Mouse.Click(PriceOf(LightRounds));

        ShouldHaveLoggedError("Unable to find shop items for 99");
        Goods.QuantityOf(LightRounds.Id).ShouldBe(50);
    }

    [Fact]
    public void No_popup_covers_its_slot_or_puts_Sell_over_a_price_and_a_click_beside_it_closes_it()
    {
        OpenShop(coins: 0);
        // Occupies the free slots, so that there is an item to show a popup for in each one the
        // loop clicks.
        Goods.Add(Pistol, Goods.RoomFor(Pistol));
        var prices = PriceOf(Pistol).Widget.ScreenRect;

        foreach (var slot in Find<InventoryView>().GetInChildren<InventoryDisplay>()!.Slots)
        {
            Mouse.Click(slot);
            // The button must lie wholly between the clicked slot and the price column. The loop
            // tries each slot because the position depends on where the slot is.
            Popup.SellButton.Widget.ScreenRect.Min.X.ShouldBeGreaterThan(slot.Widget.ScreenRect.Max.X);
            Popup.SellButton.Widget.ScreenRect.Max.X.ShouldBeLessThan(prices.Min.X);
            Mouse.Click(prices.Center);
            Popup.IsRunning.ShouldBeFalse();
        }
    }

    [Fact]
    public void Sell_always_targets_the_item_that_the_popup_shows()
    {
        OpenShop(coins: 0);
        Goods.Put(0, Pistol);
        Goods.Put(1, Pistol with { Id = "" });
        // Put changes the inventory directly; the announcement and one step let the slot views
        // catch up before they are used.
        Goods.AnnounceChange();
        Step();
        var slots = Find<InventoryView>().GetInChildren<InventoryDisplay>()!.Slots;

        // Shows the popup for two slots in a row without closing it, then sells. The sale must
        // empty slot 0.
        Popup.Show(slots[0]);
        Popup.Show(slots[1]);
        Popup.SellButton.Click();

        Goods.ItemAt(0).ShouldBeNull();
    }

    /// <summary>
    /// The Shop tab belongs to the inventory screen, so Inventory has to be clicked first.
    /// </summary>
    private void OpenShop(long coins)
    {
        EnterQuietLobby(save => save.Currency.Soft = coins);
        ClickTab("Inventory");
        ClickTab("Shop");
    }

    /// <summary>
    /// Finds rows of the current category only, and Single throws when there is none; switch the
    /// tab before asking for an item.
    /// </summary>
    private ItemShopEntry RowOf(InventoryItem item) =>
        Shop.Object.GetAllInChildren<ItemShopEntry>().Single(row => row.InventoryItem == item);

    private ShopPriceButton PriceOf(InventoryItem item) => RowOf(item).SoftCurrencyButton;

    private ItemSlot SlotOf(InventoryItem item) =>
        Find<InventoryView>().Object.GetAllInChildren<ItemSlot>().First(slot => slot.CurrentItem?.Id == item.Id);
}
