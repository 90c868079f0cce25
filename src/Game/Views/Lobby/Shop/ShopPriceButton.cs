/*
 * Shows a price and forwards presses to the callback of the latest SetData. Color alone tells
 * whether the price can be paid.
 */
using Engine.UI;
using Game.Commerce;

namespace Game.Views.Lobby.Shop;

/// <summary>It stays clickable when the price is too high, so that the shop can say so.</summary>
public sealed class ShopPriceButton : Component
{
    private Action? onBuyClicked;

    public required Label PriceText { get; init; }

    public required Button BuyButton { get; init; }

    public Color AffordableColor { get; init; }

    public Color NotAffordableColor { get; init; }

    public void SetData(ViewData data)
    {
        // Replaces the previous callback rather than adding to it. The button is subscribed once,
        // in OnCreate, so refilling a recycled row cannot make one press buy several times.
        onBuyClicked = data.OnBuyClicked;
        PriceText.Text = data.Currency.Amount.ToString();
        PriceText.Color = data.CanAfford ? AffordableColor : NotAffordableColor;
    }

    public void SetEnabled(bool enabled) => Object.Active = enabled;

    protected override void OnCreate() => BuyButton.Clicked.Subscribe(_ => onBuyClicked?.Invoke()).AddTo(this);

    public readonly record struct ViewData(Currency Currency, bool CanAfford, Action? OnBuyClicked);
}
