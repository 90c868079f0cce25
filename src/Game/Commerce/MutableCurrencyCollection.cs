/*
 * Gathers currencies into one entry per definition: adding 5 soft and then 3 soft leaves a single
 * 8.
 */
namespace Game.Commerce;

public sealed class MutableCurrencyCollection
{
    public List<Currency> Currencies { get; } = [];

    public void Add(Currency currency)
    {
        // Keeps zero amounts from creating entries.
        if (currency.Amount == 0)
            return;

        var index = Currencies.FindIndex(held => held.Definition == currency.Definition);
        if (index >= 0)
            Currencies[index] += currency.Amount;
        else
            Currencies.Add(currency);
    }
}
