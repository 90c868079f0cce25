/*
 * Reads and changes the balances in the player's data. Deposit and Withdraw first ask their Can
 * method for a result and touch balances only if it is a success, which is what makes them all or
 * nothing. ChangeBalance then handles one entry at a time and publishes a signal for each. Hard
 * currency, soft currency and hostages are supported; other types are refused.
 */
using Game.Commerce.Operations.Deposit;
using Game.Commerce.Operations.Withdraw;
using Game.Commerce.Signals;
using Game.Data.Player.Services;

namespace Game.Commerce;

/// <summary>The wallet. Every operation is all or nothing; none saves, that is left to the caller.</summary>
public sealed class CurrencyService(PlayerDataStore playerData, IPublisher<PlayerCurrencyChangedSignal> playerCurrencyChanged)
{
    /// <summary>
    /// Gives 0 both when no player data is present and for a type that the wallet does not hold.
    /// </summary>
    public long GetCurrencyCount(CurrencyDefinition definition) => (playerData.PlayerData?.Currency, definition.Type) switch
    {
        ({ } wallet, CurrencyType.HardCurrency) => wallet.Hard,
        ({ } wallet, CurrencyType.SoftCurrency) => wallet.Soft,
        ({ } wallet, CurrencyType.Hostage) => wallet.Hostages,
        _ => 0,
    };

    public IDepositResult CanDepositCurrency(params IReadOnlyList<Currency> currencies) =>
        FindUnsupported(currencies) is { } unsupported ? new DepositUnsupportedCurrency(unsupported) : new DepositSuccess();

    public IWithdrawResult CanWithdrawCurrency(params IReadOnlyList<Currency> currencies)
    {
        if (FindUnsupported(currencies) is { } unsupported)
            return new WithdrawUnsupportedCurrency(unsupported);

        // Each entry is held against the total for its type: two entries of 60 soft against a
        // balance of 100 make 120, so both are reported missing although either alone could be
        // paid.
        var missing = currencies
            .Where(entry => TotalOf(entry.Definition.Type, currencies) > GetCurrencyCount(entry.Definition))
            .ToList();
        return missing.Count > 0 ? new NotEnoughFunds(missing) : new WithdrawSuccess();
    }

    public IDepositResult Deposit(params IReadOnlyList<Currency> currencies)
    {
        var result = CanDepositCurrency(currencies);
        if (result is DepositSuccess)
        {
            foreach (var (definition, amount) in currencies)
                ChangeBalance(definition, amount);
        }

        return result;
    }

    public IWithdrawResult Withdraw(params IReadOnlyList<Currency> currencies)
    {
        var result = CanWithdrawCurrency(currencies);
        if (result is WithdrawSuccess)
        {
            // Widened before the sign is turned, because the negative of the smallest long does
            // not fit in a long.
            foreach (var (definition, amount) in currencies)
                ChangeBalance(definition, -(Int128)amount);
        }

        return result;
    }

    private static CurrencyDefinition? FindUnsupported(IReadOnlyList<Currency> currencies)
    {
        foreach (var (definition, _) in currencies)
        {
            // A type added here also needs a case in GetCurrencyCount and in ChangeBalance.
            if (definition.Type is not (CurrencyType.HardCurrency or CurrencyType.SoftCurrency or CurrencyType.Hostage))
                return definition;
        }

        return null;
    }

    // By type, not by definition: entries of one type draw on one balance whatever their ids.
    private static Int128 TotalOf(CurrencyType type, IReadOnlyList<Currency> currencies) =>
        currencies.Where(entry => entry.Definition.Type == type).Aggregate(Int128.Zero, (total, entry) => total + entry.Amount);

    /// <summary>
    /// Expects a supported type, which both callers have checked; another would match no case, yet
    /// still publish a signal.
    /// </summary>
    private void ChangeBalance(CurrencyDefinition definition, Int128 change)
    {
        var wallet = playerData.Loaded.Currency;
        // Read before the switch writes to the wallet, since the signal needs the old balance.
        var before = GetCurrencyCount(definition);
        // The sum is made in Int128 and then held to the range of long, so a deposit that goes
        // past the maximum stops there instead of wrapping to a negative balance.
        var after = long.CreateSaturating(before + change);
        switch (definition.Type)
        {
            case CurrencyType.HardCurrency:
                wallet.Hard = after;
                break;
            case CurrencyType.SoftCurrency:
                wallet.Soft = after;
                break;
            case CurrencyType.Hostage:
                wallet.Hostages = after;
                break;
        }

        playerCurrencyChanged.Publish(new(definition, new Currency(definition, before), new Currency(definition, after)));
    }
}
