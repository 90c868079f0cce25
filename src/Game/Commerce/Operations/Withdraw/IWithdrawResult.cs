namespace Game.Commerce.Operations.Withdraw;

public interface IWithdrawResult;

public sealed record WithdrawSuccess : IWithdrawResult;

/// <param name="MissingCurrencies">The entries that cannot be paid, each with its full amount rather than the shortfall.</param>
public sealed record NotEnoughFunds(IReadOnlyList<Currency> MissingCurrencies) : IWithdrawResult
{
    public override string ToString() => $"{nameof(NotEnoughFunds)} {{ {string.Join(", ", MissingCurrencies)} }}";
}

public sealed record WithdrawUnsupportedCurrency(CurrencyDefinition Currency) : IWithdrawResult;
