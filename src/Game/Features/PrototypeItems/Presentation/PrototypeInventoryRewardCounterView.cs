/*
 * Shows the reward item's icon and the two totals of a reward snapshot, and gives the count label
 * a short punch when asked. SetData overwrites the whole display, so nothing is added up here.
 * PunchCountAsync keeps its tween in a field, so that a later punch or OnDisable can stop it.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Features.PrototypeItems.Application;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeInventoryRewardCounterView : CanvasComponent
{
    private const float CountPunchDurationSeconds = 0.18f;
    private const float CountPunchScaleOffset = 0.15f;

    private Tween? countPunchTween;

    public Image? RewardItemIconImage { get; init; }

    public Label? RewardItemCountText { get; init; }

    public Label? CoinRangeText { get; init; }

    /// <summary>Where a conversion's reward flies to.</summary>
    public Widget TargetRectTransform => RewardItemIconImage?.Widget ?? Widget;

    public void SetData(ViewData data)
    {
        RewardItemIconImage.TrySetSprite(data.RewardItemIcon);
        RewardItemIconImage.TrySetEnabled(data.RewardItemIcon is not null);
        RewardItemCountText.TrySetText($"{data.RewardSnapshot.RewardItemQuantity}");
        CoinRangeText.TrySetText($"{data.RewardSnapshot.CoinQuantityTotal}");
    }

    public Task PunchCountAsync()
    {
        if (RewardItemCountText?.Transform is not { } count)
            return Task.CompletedTask;

        // A punch still under way is stopped first, so that two tweens never pull at the same
        // scale.
        countPunchTween?.Kill();
        // Unscaled, because the inventory window holds the time scale at 0 while it is open.
        countPunchTween = count.PunchScale(CountPunchScaleOffset, CountPunchDurationSeconds)
            .Unscaled()
            .OnEnd(() => count.LocalScale = Vector3.One);
        return countPunchTween.WaitAsync(DestroyToken);
    }

    protected override void OnDisable() => countPunchTween?.Kill();

    public readonly record struct ViewData(PrototypeInventoryRewardSnapshot RewardSnapshot, Sprite? RewardItemIcon);
}
