using Engine.Tweens;
using Engine.UI;
using Game.Commerce;

namespace Game.Views.Lobby;

public sealed class CurrencyView : Component
{
    private const float ChangeSeconds = 0.2f;
    private const float PulseStrength = 1.2f;

    public required Label CountText { get; init; }

    public Button? AddButton { get; init; }

    public Action? OnAddClick { get; private set; }

    public void SetData(ViewData data)
    {
        Show(data.Currency.Amount);
        OnAddClick = data.OnAddClick;
    }

    public Task AnimateChange(long from, long to, CancellationToken token) => Task.WhenAll(
        Tween.Count(from, to, ChangeSeconds, Show, Ease.Linear).Unscaled().On(Object).WaitAsync(token),
        CountText.Transform.PunchScale(PulseStrength, ChangeSeconds).WaitAsync(token));

    protected override void OnCreate() => AddButton?.Clicked.Subscribe(_ => OnAddClick?.Invoke()).AddTo(this);

    protected override void OnDestroy() => OnAddClick = null;

    private void Show(long amount) => CountText.Text = $"{amount}";

    public readonly record struct ViewData(Currency Currency, Action? OnAddClick = null);
}
