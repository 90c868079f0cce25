/*
 * Gives the outcomes of a deposit: success, or the first unsupported currency found.
 */
namespace Game.Commerce.Operations.Deposit;

public interface IDepositResult;

public sealed record DepositSuccess : IDepositResult;

public sealed record DepositUnsupportedCurrency(CurrencyDefinition Currency) : IDepositResult;
