/*
 * Drives buying, selling, merging and opponent searches through the commerce service and compares
 * three views of each result: the live player data, what storage holds afterwards, and the signals
 * heard. The constructor starts a game with named inventories and 1000 soft currency. Signal lists
 * are requested before the action, since they collect what is published from then on. Refusals are
 * checked for an exact logged error as well as for untouched money.
 */
using System.Text;
using Content.Items;
using Game.Commerce;
using Game.Commerce.Signals;
using Game.GameInventory;
using Game.Items;
using Game.Views.Alert.Signals;

namespace Tests.Game.Commerce;

public sealed class CommerceServiceTests : NamedInventoryTest
{
    public CommerceServiceTests() => StartWithInventories();

    private CommerceService Commerce => Get<CommerceService>();

    /// <summary>
    /// Item names are readable text inside the inventory file, so a plain substring search shows
    /// whether the goods were written.
    /// </summary>
    private string SavedGoods => Encoding.UTF8.GetString(Storage.Read("MainInventory_Player1.inventory"));

    [Fact]
    public void Buying_and_selling_each_save_the_money_together_with_the_goods()
    {
        // Shells cost 150 for 50, so 1000 becomes 850; selling slot 0 returns 50, giving 900.
        // Reading the saved values right after each call proves that no later save is needed.
        var (bought, sold) = (Heard<ItemBoughtSignal>(), Heard<ItemSoldSignal>());

        Commerce.BuyItem(NamedItems.Shells, 50).ShouldBeTrue();
        Saved.Currency.Soft.ShouldBe(850);
        SavedGoods.ShouldContain("Shells");
        bought.ShouldHaveSingleItem().Price.ShouldBe([Currency.Soft(150)]);

        Commerce.SellItem(new SlotAddress(Main, 0)).ShouldBeTrue();
        Saved.Currency.Soft.ShouldBe(900);
        SavedGoods.ShouldNotContain("Shells");
        sold.ShouldHaveSingleItem().Reward.ShouldBe([Currency.Soft(50)]);

        Commerce.SellItem(new SlotAddress(Main, 0)).ShouldBeFalse();
        ShouldHaveLoggedError("because item is null");
    }

    [Fact]
    public void Nothing_is_charged_unless_the_goods_are_affordable_and_fit()
    {
        var bought = Heard<ItemBoughtSignal>();

        Commerce.BuyItem(NamedItems.RayGun, 1).ShouldBeFalse();
        ShouldHaveLoggedError("Unable to buy Ray Gun because not enough money");

        // Asking for as many pistols as there are slots leaves no room for a bandage. A count of
        // -1 is refused with the same message, hence two errors.
        Main.Add(NamedItems.Pistol, Main.Content.Count);
        Commerce.BuyItem(NamedItems.Bandage, 1).ShouldBeFalse();
        Commerce.BuyItem(NamedItems.Bandage, -1).ShouldBeFalse();
        ShouldHaveLoggedError("the inventory cannot take", times: 2);

        Main.RemoveFromObject();
        Commerce.BuyItem(NamedItems.Bandage, 1).ShouldBeFalse();
        ShouldHaveLoggedError("Inventory not found");

        Data.Currency.Soft.ShouldBe(1000);
        bought.ShouldBeEmpty();
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, 7000L)]
    [InlineData(5, 0L)]
    [InlineData(6, null)]
    public void A_merge_is_delivered_after_the_payment_and_before_the_save(int rarity, long? left)
    {
        // The 9000 is set only in memory, so the save still says 1000. Seeing 1000 inside the
        // callback therefore shows that delivery runs before the save. Rarity 2 costs 2000 and
        // leaves 7000; rarity 5 costs exactly 9000. For rarities 1 and 6 the callback must not
        // run, which leaves the variable null.
        Data.Currency.Soft = 9000;
        long? savedAtDelivery = null;

        Commerce.BuyCraftItem(rarity, () => savedAtDelivery = Saved.Currency.Soft).ShouldBe(left is not null);

        savedAtDelivery.ShouldBe(left is null ? null : 1000);
        Saved.Currency.Soft.ShouldBe(left ?? 1000);
    }

    [Fact]
    public void An_opponent_search_that_cannot_be_paid_raises_an_alert()
    {
        var alerts = Heard<AlertSignal>();
        // A search costs 100, so 199 pays for one and leaves 99; the second raises the single
        // alert.
        Data.Currency.Soft = 199;

        (Commerce.BuyNextOpponent(), Commerce.BuyNextOpponent()).ShouldBe((true, false));

        Saved.Currency.Soft.ShouldBe(99);
        alerts.ShouldBe([new AlertSignal("Not enough funds to search for next opponent", true)]);
        ShouldHaveLoggedError("not enough money");
    }

    [Fact]
    public void Every_shelf_of_the_shop_is_stocked_and_nothing_resells_at_a_profit()
    {
        foreach (var category in Enum.GetValues<ShopCategory>())
        {
            var shelf = ItemAssets.Shop.GetItems(category).ShouldNotBeNull();
            shelf.ShouldNotBeEmpty();
            shelf.ShouldAllBe(item => item.PriceSell > 0 && item.PriceSell < item.PriceBuy);
        }
    }
}
