/*
 * Connects the upgrade grid, the draw button and the details popup to CharacterUpgradeStore. State
 * flows one way: the store publishes a view state and SetState spreads it over the widgets. Clicks
 * go back either as a draw through the store or as a lookup in its current cards. Card views are
 * matched to cards by position, so both sides must keep the same order.
 */
using Core.UI;
using Engine.Rendering;
using Game.Commerce;
using Game.Features.CharacterUpgrades.Application;
using Game.Views.Alert.Signals;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.CharacterUpgrades.Presentation;

public sealed class CharacterUpgradeView : Component
{
    [Inject] private IPublisher<AlertSignal> alerts = null!;
    [Inject] private CharacterUpgradeStore store = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;

    public IReadOnlyList<CharacterUpgradeCardView> CardViews { get; init; } = [];

    public required CharacterUpgradeDetailsPopupView DetailsPopup { get; init; }

    public required AvailabilityButtonView DrawButton { get; init; }

    public Sprite? SoftCurrencyPriceIcon { get; init; }

    public Sprite? HostageCurrencyPriceIcon { get; init; }

    public required SceneObject SequenceCompleteRoot { get; init; }

    public required SceneObject UpgradeNotificationRoot { get; init; }

    public void Refresh() => store.Refresh();

    protected override void OnStart()
    {
        CardViews.ClickedIndex(view => view.OnClick).Subscribe(OnCardClicked).AddTo(this);
        DrawButton.OnClick.Subscribe(_ => OnDrawClicked()).AddTo(this);
        // Subscribing delivers the current state at once, and the Refresh below then replaces it
        // with fresh data.
        store.State.Subscribe(SetState).AddTo(this);
        Refresh();
    }

    private void SetState(CharacterUpgradeViewState state)
    {
        // Views beyond the last card are hidden: with 18 cards, the view at index 18 gets
        // IsVisible false.
        foreach (var (index, view) in CardViews.Index())
            view.SetData(new(state.Cards.GetByIndex(index, out var card), card.Config));

        SequenceCompleteRoot.Active = state.IsComplete;
        UpgradeNotificationRoot.Active = state.CanAfford;
        DrawButton.SetData(BuildDrawButtonViewData(state));
    }

    /// <summary>
    /// A finished sequence has no next card to pay for, so price and icon are cleared.
    /// </summary>
    private AvailabilityButtonView.ViewData BuildDrawButtonViewData(CharacterUpgradeViewState state) => state.IsComplete
        ? new(state.CanAfford, Price: null, PriceIcon: null)
        : new(state.CanAfford, state.NextCost.Amount, GetPriceIcon(state.NextCost.Definition.Type));

    private Sprite? GetPriceIcon(CurrencyType type) => type switch
    {
        CurrencyType.Hostage => HostageCurrencyPriceIcon,
        CurrencyType.SoftCurrency => SoftCurrencyPriceIcon,
        _ => null,
    };

    private void OnCardClicked(int index)
    {
        // Looks the card up in the state at the time of the click; an index without a card and a
        // locked slot are both ignored.
        if (!store.State.CurrentValue.Cards.GetByIndex(index, out var slot) || slot.Config is not { } card)
            return;

        // The popup task is not awaited, so the click sound does not wait for it.
        DetailsPopup.Open(new(card)).Forget();
        soundPlayer.Play(UiSoundKeys.ButtonClick);
    }

    private void OnDrawClicked()
    {
        // The store has already refreshed when this returns, so the grid is up to date before the
        // popup opens.
        var result = store.DrawNext();
        if (result is CharacterUpgradeDrawSuccess success)
        {
            soundPlayer.Play(UiSoundKeys.CharacterUpgradeSuccess);
            DetailsPopup.Open(new(success.Config)).Forget();
            return;
        }

        var lacksFunds = result is CharacterUpgradeDrawFailed { Reason: CharacterUpgradeDrawFailureReason.InsufficientFunds };
        soundPlayer.Play(UiSoundKeys.PurchaseFailed);
        alerts.Publish(new AlertSignal(lacksFunds ? "Not enough funds!" : "Failed to draw an ability!", IsError: true));
    }
}
