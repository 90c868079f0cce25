/*
 * Holds a set of currencies, which counts as empty unless some amount is above zero.
 */
namespace Game.Commerce;

public sealed class CurrencyCollection(params Currency[] currencies)
{
    public Currency[] Currencies { get; } = currencies;

    public bool IsEmpty => !Array.Exists(Currencies, currency => currency.Amount > 0);
}
