/*
 * Moves money and goods together for purchases, sales, crafting and the search for an opponent.
 * Costs go through TryPay, which withdraws from the wallet and logs a refusal; sales go through
 * Sell, which deposits the reward before the item is taken away. The wallet changes balances
 * without saving, so each successful path ends in SaveLocal, and a refused one returns false
 * before it.
 */
using ActionKit.Inventories;
using Game.Commerce.Operations.Deposit;
using Game.Commerce.Operations.Withdraw;
using Game.Commerce.Signals;
using Game.Data.Player.Services;
using Game.GameInventory;
using Game.Items;
using Game.Views.Alert.Signals;

namespace Game.Commerce;

/// <summary>Purchases, sales and fees. Each saves once, when both the money and the goods have changed hands.</summary>
public sealed class CommerceService(
    ILogger<CommerceService> logger,
    CurrencyService currencyService,
    GameItemService gameItemService,
    PlayerDataService playerDataService,
    IPublisher<ItemBoughtSignal> itemBought,
    IPublisher<ItemSoldSignal> itemSold,
    IPublisher<AlertSignal> alertSignal)
{
    private static readonly Currency OpponentSearchFee = Currency.Soft(100);

    /// <summary>
    /// Returns false, with nothing paid, when the main inventory is missing, the count is not
    /// positive or the goods do not fit.
    /// </summary>
    public bool BuyItem(InventoryItem item, int count)
    {
        if (Inventory.Find(InventoryNames.Main) is not { } inventory)
        {
            logger.ZLogError($"Inventory not found");
            return false;
        }

        // Room is checked before payment, so that the player does not pay for items that cannot be
        // added.
        if (count <= 0 || inventory.RoomFor(item) < count)
        {
            logger.ZLogError($"Unable to buy {item.ItemName:@itemName} because the inventory cannot take {count} of it");
            return false;
        }

        var price = gameItemService.GetBuyPrice(item, count);
        if (!TryPay(price, $"buy {item.ItemName}"))
            return false;

        logger.ZLogInformation($"Bought {item.ItemName:@itemName} for {price:@currency}");
        // Published before the item is added, so a subscriber that looks into the inventory at
        // this moment does not find it there yet.
        itemBought.Publish(new(item, price));
        inventory.Add(item, count);
        playerDataService.SaveLocal();
        return true;
    }

    /// <summary>Pays for an item that is in no inventory, or that the caller takes out.</summary>
    public bool SellItem(InventoryItem item) => Sell(item, takeAway: null);

    public bool SellItem(ItemSlot slot) => SellItem(SlotAddress.Of(slot));

    /// <summary>
    /// Sells the whole stack in the slot and empties it. The address is checked first, then that
    /// the slot holds an item.
    /// </summary>
    public bool SellItem(SlotAddress address)
    {
        if (address is not { Inventory: { } inventory, Exists: true })
        {
            logger.ZLogError($"Unable to sell item because slot is out of range");
            return false;
        }

        if (address.Item is not { } item)
        {
            logger.ZLogError($"Unable to sell item because item is null");
            return false;
        }

        // The clearing is handed over as a callback, so that the slot keeps its item if the
        // deposit is refused.
        return Sell(item, () => inventory.Clear(address.Index));
    }

    /// <summary>
    /// Gives null for an empty slot, and otherwise only the first entry of the price, whereas Sell
    /// pays out the whole list.
    /// </summary>
    public Currency? GetSellPrice(SlotAddress address) =>
        address.Item is { } item ? gameItemService.GetSellPrice(item, item.Quantity)[0] : null;

    /// <summary>
    /// Any rarity not listed, including a number outside the enum, has no cost, and BuyCraftItem
    /// then returns false without charging.
    /// </summary>
    public Currency? GetCraftCost(int targetRarity) => (ItemRarity)targetRarity switch
    {
        ItemRarity.Uncommon => Currency.Soft(2000),
        ItemRarity.Rare => Currency.Soft(4000),
        ItemRarity.Epic => Currency.Soft(6000),
        ItemRarity.Legendary => Currency.Soft(9000),
        _ => null,
    };

    /// <param name="deliver">Runs between the payment and the save, so that no save holds the fee without its result.</param>
    public bool BuyCraftItem(int targetRarity, Action? deliver = null)
    {
        // The cost is looked up first; without one, TryPay is not called and nothing is logged.
        if (GetCraftCost(targetRarity) is not { } price || !TryPay([price], "craft item"))
            return false;

        deliver?.Invoke();
        playerDataService.SaveLocal();
        return true;
    }

    public bool BuyNextOpponent()
    {
        // Unlike the other payments, this one passes an alert text, so a lack of funds is
        // published as an alert as well as logged.
        if (!TryPay([OpponentSearchFee], "search for next opponent", "Not enough funds to search for next opponent"))
            return false;

        playerDataService.SaveLocal();
        return true;
    }

    /// <summary>Takes the price, or logs why it cannot, and raises the alert, if any, when the funds are short.</summary>
    /// <param name="action">What the price pays for, worded to follow "Unable to": "buy Shells".</param>
    private bool TryPay(IReadOnlyList<Currency> price, string action, string? shortOfFundsAlert = null)
    {
        // Withdraw changes nothing unless it succeeds, so the failing cases have nothing to give
        // back.
        switch (currencyService.Withdraw(price))
        {
            case WithdrawSuccess:
                return true;
            case NotEnoughFunds notEnoughFunds:
                if (shortOfFundsAlert is not null)
                    alertSignal.Publish(new AlertSignal(shortOfFundsAlert, IsError: true));
                logger.ZLogError($"Unable to {action} because not enough money {notEnoughFunds}");
                return false;
            default:
                logger.ZLogError($"Unable to {action} because the currency {string.Join(", ", price):@price} is not supported");
                return false;
        }
    }

    /// <summary>
    /// The order matters: the reward is deposited, the item is told that it was dropped, takeAway
    /// removes it, and only then do subscribers hear of the sale and is the result saved.
    /// </summary>
    private bool Sell(InventoryItem item, Action? takeAway)
    {
        // Priced for the full quantity of the item; there is no partial sale.
        var reward = gameItemService.GetSellPrice(item, item.Quantity);
        if (currencyService.Deposit(reward) is not DepositSuccess)
        {
            logger.ZLogError(
                $"Unable to sell {item.ItemName:@itemName} because the currency {reward:@currency} is not supported");
            return false;
        }

        logger.ZLogInformation($"Sold {item.ItemName:@itemName} for {reward:@currency}");
        item.OnDropped(Inventory.FirstPlayer);
        takeAway?.Invoke();
        itemSold.Publish(new(item, reward));
        playerDataService.SaveLocal();
        return true;
    }
}
