/*
 * Carries one entry's balance before and after a wallet change.
 */
namespace Game.Commerce.Signals;

public readonly record struct PlayerCurrencyChangedSignal(CurrencyDefinition Definition, Currency OldValue, Currency NewValue);
