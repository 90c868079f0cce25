/*
 * Shows the selected ability's level, stats and level rows, and buys its next level. The store
 * drives the content: OnCreate subscribes SetState, which hands each non-null detail to SetData. A
 * press of the upgrade button goes through Purchase to the store, whose refresh redraws the window
 * before the feedback plays. SetData also remembers the last owned row, which ScrollToLastOwnedRow
 * brings to the top on opening and after each update while open.
 */
using Core.Diagnostics;
using Core.UI;
using Engine.UI;
using Game.Features.AbilityUpgrades.Application;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.Core.UI;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.AbilityUpgrades.Presentation;

/// <summary>The details of the selected ability, and the button that buys its next level.</summary>
public sealed class AbilityUpgradeInfoWindow : AnimatedPopupView
{
    private const string NoScrollView = $"{nameof(AbilityUpgradeInfoWindow)} requires levelScrollRect to scroll level rows.";
    private const string NoFeedback = $"{nameof(AbilityUpgradeInfoWindow)} requires upgrade feedback FX panel, result panel, "
        + "close button, damage text, and icon image references.";

    [Inject] private AbilityUpgradeStore store = null!;
    [Inject] private ILogger<AbilityUpgradeInfoWindow> logger = null!;
    /// <summary>
    /// Null when no shown row is owned, in which case the list isn't scrolled.
    /// </summary>
    private AbilityUpgradeLevelItemView? lastOwnedRow;

    public required Button CloseButton { get; init; }

    public required Label DescriptionText { get; init; }

    public required Image IconImage { get; init; }

    public IReadOnlyList<AbilityUpgradeLevelItemView> LevelRows { get; init; } = [];

    public ScrollView? LevelScrollRect { get; init; }

    public required Label LevelText { get; init; }

    public required Label NameText { get; init; }

    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    public Image? ShardFill { get; init; }

    public required Label ShardText { get; init; }

    public IReadOnlyList<AbilityUpgradeStatView> StatRows { get; init; } = [];

    public required AvailabilityButtonView UpgradeButton { get; init; }

    public AbilityUpgradeFeedbackView? UpgradeFeedback { get; init; }

    public override Task Close()
    {
        // Hidden before closing starts, so a result panel can't outlast the window or turn up at
        // its next opening.
        UpgradeFeedback?.Hide();
        return base.Close();
    }

    public override async Task Open()
    {
        UpgradeFeedback?.Hide();
        await base.Open();
        // Scrolling waits for the base class to finish opening, since it does nothing while IsOpen
        // is false.
        await ScrollToLastOwnedRow();
    }

    public void SetState(AbilityUpgradeViewState state)
    {
        // A state without a selection is ignored, and the window keeps its last content.
        if (state.SelectedDetail is { } detail)
            SetData(detail);
    }

    public void SetData(AbilityUpgradeDetailSnapshot detail)
    {
        var card = detail.Card;
        NameText.Text = card.DisplayName;
        LevelText.Text = $"Level {card.CurrentLevel}";
        DescriptionText.Text = card.Description;
        ShardText.Text = card.ShardText;
        ShardFill.TrySetFill(card.ShardFraction);
        RarityPanels.ShowOnly(card.Rarity - 1);
        IconImage.ShowIconOrPlaceholder(card.Icon);
        // The button is available only if a next row exists and the shards suffice; the cost is
        // passed on either way.
        UpgradeButton.SetData(new(detail.NextConfig is not null && card.HasShardsForUpgrade, card.ShardCost, card.ShardCostIcon));

        // Rows are matched by position: with four rows and three stats the fourth is told to hide,
        // and stats beyond the last row aren't shown.
        foreach (var (index, row) in StatRows.Index())
            row.SetData(new(detail.Stats.GetByIndex(index, out var stat), stat));
        foreach (var (index, row) in LevelRows.Index())
            row.SetData(new(detail.Levels.GetByIndex(index, out var level), level, card.Icon));

        // Zip stops at the shorter list, so only levels that have a row count. With none owned,
        // the default pair gives null.
        lastOwnedRow = LevelRows.Zip(detail.Levels).LastOrDefault(pair => pair.Second.IsOwned).First;
        if (IsOpen)
            ScrollToLastOwnedRow().Forget();
    }

    protected override void OnCreate()
    {
        CloseButton.Clicked.AddListenerTask(CloseWithClick);
        UpgradeButton.OnClick.AddListenerTask(Purchase);
        store.State.Subscribe(SetState).AddTo(this);
    }

    private async Task Purchase()
    {
        // Read before buying, because the purchase publishes a new state.
        var icon = store.State.CurrentValue.SelectedDetail?.Card.Icon;
        // The pattern asks for the bought row as well as success, since its damage is needed for
        // the feedback.
        if (store.UpgradeSelected() is not { Success: true, PurchasedConfig: { } bought })
        {
            SoundPlayer.Play(UiSoundKeys.PurchaseFailed);
            return;
        }

        SoundPlayer.Play(UiSoundKeys.AbilityUpgradeSuccess);
        // The level is already bought here, so a missing feedback view costs only the celebration.
        if (!logger.OncePer(this).IsPresent(UpgradeFeedback, NoFeedback))
            return;

        // Closing is blocked until Play has switched to the result panel.
        CloseButton.Interactable = false;
        await UpgradeFeedback.Play(icon, bought.BaseDamage);
        CloseButton.Interactable = true;
    }

    private async Task ScrollToLastOwnedRow()
    {
        // A frame passes before measuring, so the window may have closed meanwhile; hence the
        // checks come after the wait.
        await Wait.NextFrame(DestroyToken);
        if (!IsOpen || lastOwnedRow is null || !logger.OncePer(this).IsPresent(LevelScrollRect, NoScrollView))
            return;

        var (content, row) = (LevelScrollRect.Content, lastOwnedRow.RowRectTransform);
        // The layout must be rebuilt before positions are read, or the row could still be measured
        // at its old place.
        content.RebuildLayout();
        // The row's centre plus half its height is its top edge. With the content's top at 0, a
        // centre at -250 and a height of 100, the top is -200 and the offset becomes 200.
        var rowTop = content.Transform.ToLocal(row.WorldCenter).Y + row.Size.Y / 2;
        // Stops any leftover scrolling from carrying the list away from the new offset.
        LevelScrollRect.StopMovement();
        LevelScrollRect.Offset = content.Rect.Max.Y - rowTop;
    }
}
