/*
 * Keeps the upgrade screen's state as one observable value. Refresh rebuilds it from the service
 * and the wallet, and runs on request, after a draw and whenever the player's currency changes.
 * Views subscribe to State and send their draws through DrawNext.
 */
using Game.Commerce;
using Game.Commerce.Operations.Withdraw;
using Game.Commerce.Signals;

namespace Game.Features.CharacterUpgrades.Application;

public sealed class CharacterUpgradeStore : IDisposable
{
    private readonly ReactiveProperty<CharacterUpgradeViewState> state = new(CharacterUpgradeViewState.Empty);
    private readonly CharacterUpgradeService service;
    private readonly CurrencyService currencyService;
    private readonly IDisposable subscription;

    public CharacterUpgradeStore(
        CharacterUpgradeService service,
        CurrencyService currencyService,
        ISubscriber<PlayerCurrencyChangedSignal> currencyChanged)
    {
        (this.service, this.currencyService) = (service, currencyService);
        // Subscribed after the services are assigned, because the callback uses both.
        subscription = currencyChanged.Subscribe(_ => Refresh());
    }

    public ReadOnlyReactiveProperty<CharacterUpgradeViewState> State => state;

    public void Refresh()
    {
        var cards = service.GetCardSnapshots();
        var next = service.GetSequencePreview();
        // Affordability is asked only while a next card exists, so a finished sequence gives
        // false.
        var canAfford = next is { IsComplete: false, NextConfig: not null }
            && currencyService.CanWithdrawCurrency(next.NextCost) is WithdrawSuccess;
        state.Value = new(cards, next.NextConfig, next.NextCost, canAfford, next.IsComplete);
    }

    public CharacterUpgradeDrawResult DrawNext()
    {
        var result = service.DrawNext();
        // Runs whether or not the draw succeeded, and before the caller sees the result.
        Refresh();
        return result;
    }

    public void Dispose()
    {
        // Stops the signals first, so a late one cannot write to the disposed state.
        subscription.Dispose();
        state.Dispose();
    }
}
