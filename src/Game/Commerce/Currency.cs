/*
 * Pairs a kind of currency with an amount, as a value that is compared by both. The factories fix
 * the definition and the operators return a copy with only the amount changed, so Soft(100) * 3 is
 * Soft(300).
 */
namespace Game.Commerce;

public readonly record struct Currency(CurrencyDefinition Definition, long Amount)
{
    public static Currency None => default;

    public static Currency Soft(long amount) => new(CurrencyDefinition.SoftCurrency, amount);

    public static Currency Hard(long amount) => new(CurrencyDefinition.HardCurrency, amount);

    public static Currency Hostage(long amount) => new(CurrencyDefinition.Hostage, amount);

    public static Currency Gadget(int id, long count) => new(CurrencyDefinition.Gadget(id), count);

    /// <summary>
    /// No operator sets a lower limit: Soft(5) - 8 has the amount -3.
    /// </summary>
    public static Currency operator +(Currency currency, long amount) => currency with { Amount = currency.Amount + amount };

    public static Currency operator -(Currency currency, long amount) => currency with { Amount = currency.Amount - amount };

    public static Currency operator *(Currency currency, int factor) => currency with { Amount = currency.Amount * factor };
}
