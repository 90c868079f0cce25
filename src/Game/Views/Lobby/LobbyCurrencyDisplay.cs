/*
 * Routes balances to up to three currency views by currency type. OnStart reads each balance from
 * the currency service and shows it at once, while AnimateChange counts from the old amount to the
 * new. Both find their view through GetCurrencyView, and a currency without one is passed over.
 */
using Core.Diagnostics;
using Game.Commerce;
using Game.Commerce.Signals;

namespace Game.Views.Lobby;

/// <summary>Reads the wallet once. From then on its host feeds it the changes, one at a time.</summary>
public sealed class LobbyCurrencyDisplay : Component
{
    [Inject] private CurrencyService currencyService = null!;
    [Inject] private ILogger<LobbyCurrencyDisplay> logger = null!;

    public CurrencyView? HardCurrency { get; init; }

    public CurrencyView? SoftCurrency { get; init; }

    public CurrencyView? Hostages { get; init; }

    /// <summary>
    /// The new value picks the view and the old one only gives the start of the count. Without a
    /// view the task is already finished, so the caller is not held up.
    /// </summary>
    public Task AnimateChange(PlayerCurrencyChangedSignal change, CancellationToken token) =>
        GetCurrencyView(change.NewValue)?.AnimateChange(change.OldValue.Amount, change.NewValue.Amount, token)
        ?? Task.CompletedTask;

    public CurrencyView? GetCurrencyView(Currency currency) => currency.Definition.Type switch
    {
        CurrencyType.HardCurrency => HardCurrency,
        CurrencyType.SoftCurrency => SoftCurrency,
        CurrencyType.Hostage => Hostages,
        _ => null,
    };

    protected override void OnStart()
    {
        ShowBalance(CurrencyDefinition.HardCurrency);
        ShowBalance(CurrencyDefinition.Hostage);
        // Only this view is reported when missing; the other two may be left out.
        if (logger.IsPresent(SoftCurrency, $"{nameof(LobbyCurrencyDisplay)} requires soft currency view to be assigned."))
            ShowBalance(CurrencyDefinition.SoftCurrency);
    }

    private void ShowBalance(CurrencyDefinition definition)
    {
        var balance = new Currency(definition, currencyService.GetCurrencyCount(definition));
        GetCurrencyView(balance)?.SetData(new CurrencyView.ViewData(balance));
    }
}
