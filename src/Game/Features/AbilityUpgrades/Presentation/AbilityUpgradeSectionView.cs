/*
 * Fills the two groups of ability cards from the store's state and opens the info window for a
 * clicked one. OnStart subscribes to clicks and state and then refreshes, since the store begins
 * with empty lists. Cards and views are matched by position, so the index of a clicked view also
 * finds its snapshot.
 */
using Core.UI;
using Game.Features.AbilityUpgrades.Application;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.AbilityUpgrades.Presentation;

public sealed class AbilityUpgradeSectionView : Component
{
    [Inject] private AbilityUpgradeStore store = null!;
    [Inject] private IUiSoundPlayer soundPlayer = null!;

    public IReadOnlyList<AbilityUpgradeCardView> AvailableCards { get; init; } = [];

    public IReadOnlyList<AbilityUpgradeCardView> UnavailableCards { get; init; } = [];

    public required AbilityUpgradeInfoWindow InfoWindow { get; init; }

    public required SceneObject UpgradeNotificationRoot { get; init; }

    public void Refresh() => store.Refresh();

    protected override void OnStart()
    {
        // Clicks are wired for the available cards only; the unavailable ones just display.
        AvailableCards.ClickedIndex(view => view.OnClick).Subscribe(OnCardClicked).AddTo(this);
        store.State.Subscribe(SetState).AddTo(this);
        Refresh();
    }

    private static void Show(IReadOnlyList<AbilityUpgradeCardView> views, IReadOnlyList<AbilityUpgradeCardSnapshot> cards)
    {
        // Views beyond the end of the list get the default data, whose IsVisible is false, and so
        // hide.
        foreach (var (index, view) in views.Index())
            view.SetData(cards.GetByIndex(index, out var card) ? new(IsVisible: true, card) : default);
    }

    private void SetState(AbilityUpgradeViewState state)
    {
        // Looks at all available cards, including any for which there is no view.
        UpgradeNotificationRoot.Active = state.AvailableCards.Any(card => card.HasShardsForUpgrade);
        Show(AvailableCards, state.AvailableCards);
        Show(UnavailableCards, state.UnavailableCards);
    }

    private void OnCardClicked(int index)
    {
        // Guards against a click on a view whose card is no longer in the current state.
        if (!store.State.CurrentValue.AvailableCards.GetByIndex(index, out var card))
            return;

        // Selecting comes before opening, so that the window already holds this ability's detail
        // when it appears.
        store.SelectAbility(card.AbilityId);
        soundPlayer.Play(UiSoundKeys.ButtonClick);
        InfoWindow.Open().Forget();
    }
}
