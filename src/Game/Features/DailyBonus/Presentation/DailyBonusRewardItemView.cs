/*
 * Draws one day's card and exposes its claim click and icon to the window. SetData sets the icon,
 * texts, state overlays and button together from one ViewData, so a card can be redrawn at any
 * time without regard to what it showed before.
 */
using System.Globalization;
using Core.UI;
using Engine.Rendering;
using Engine.UI;
using Game.Features.DailyBonus.Domain;

namespace Game.Features.DailyBonus.Presentation;

public sealed class DailyBonusRewardItemView : Component
{
    public required Button ClaimButton { get; init; }

    public required Image RewardIconImage { get; init; }

    public required Label DayText { get; init; }

    public required Label AmountText { get; init; }

    public required SceneObject ClaimedStateRoot { get; init; }

    public required SceneObject AvailableStateRoot { get; init; }

    public required SceneObject LockedStateRoot { get; init; }

    public required SceneObject PreviewStateRoot { get; init; }

    public Observable<Unit> OnButtonClick => ClaimButton.Clicked;

    public Widget RewardIconTransform => RewardIconImage.Widget;

    public void SetData(ViewData data)
    {
        RewardIconImage.ShowIconOrPlaceholder(data.Icon);
        DayText.Text = $"DAY {data.DayNumber}";
        // The invariant culture keeps the grouping the same on every machine: 1500 shows as 1,500.
        AmountText.Text = data.Quantity.ToString("N0", CultureInfo.InvariantCulture);
        ClaimedStateRoot.Active = data.State == DailyBonusCardState.Claimed;
        AvailableStateRoot.Active = data.State == DailyBonusCardState.Available;
        // PreviewOnly turns on two roots, locked and preview; the other states turn on one each.
        LockedStateRoot.Active = data.State is DailyBonusCardState.Locked or DailyBonusCardState.PreviewOnly;
        PreviewStateRoot.Active = data.State == DailyBonusCardState.PreviewOnly;
        ClaimButton.Interactable = data is { State: DailyBonusCardState.Available, InputLocked: false };
    }

    /// <summary>
    /// InputLocked switches off the button without touching the state overlays, so an available
    /// card still looks available while a claim runs.
    /// </summary>
    public readonly record struct ViewData(
        int DayNumber, Sprite? Icon, int Quantity, DailyBonusCardState State, bool InputLocked);
}
