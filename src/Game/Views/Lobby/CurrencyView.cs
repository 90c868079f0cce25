/*
 * Shows the amount of one currency, at once through SetData or counted through by AnimateChange,
 * and passes clicks on the optional button to the handler that came with the data.
 */
using Core.UI;
using Engine.UI;
using Game.Commerce;

namespace Game.Views.Lobby;

public sealed class CurrencyView : Component
{
    private const float PulseStrength = 1.2f;

    public required Label CountText { get; init; }

    public Button? AddButton { get; init; }

    public Action? OnAddClick { get; private set; }

    public void SetData(ViewData data)
    {
        Show(data.Currency.Amount);
        OnAddClick = data.OnAddClick;
    }

    public Task AnimateChange(long from, long to, CancellationToken token) =>
        CountText.CountWithPunch(from, to, amount => $"{amount}", PulseStrength, token);

    /// <summary>
    /// Reads OnAddClick at each click, so a later SetData swaps the handler without another
    /// subscription.
    /// </summary>
    protected override void OnCreate() => AddButton?.Clicked.Subscribe(_ => OnAddClick?.Invoke()).AddTo(this);

    protected override void OnDestroy() => OnAddClick = null;

    private void Show(long amount) => CountText.Text = $"{amount}";

    public readonly record struct ViewData(Currency Currency, Action? OnAddClick = null);
}
