/*
 * Identifies a currency by type and id, both of which count for equality. Gadgets differ by id,
 * while the other factories use id 0.
 */
namespace Game.Commerce;

public readonly record struct CurrencyDefinition(CurrencyType Type, int Id)
{
    public static CurrencyDefinition HardCurrency => new(CurrencyType.HardCurrency, 0);

    public static CurrencyDefinition Hostage => new(CurrencyType.Hostage, 0);

    public static CurrencyDefinition SoftCurrency => new(CurrencyType.SoftCurrency, 0);

    public static CurrencyDefinition None => default;

    public static CurrencyDefinition Gadget(int id) => new(CurrencyType.Gadget, id);
}
