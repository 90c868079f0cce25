/*
 * Lists the kinds of currency; None comes first, so it is the default.
 */
namespace Game.Commerce;

public enum CurrencyType
{
    None,
    HardCurrency,
    SoftCurrency,
    Gadget,
    Hostage,
}
