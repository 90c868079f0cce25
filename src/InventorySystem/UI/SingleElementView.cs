/*
 * Shows the quantity in the "coins" container, either at once when a slot signal arrives or as a
 * short count with a punch through AnimateChange. Both paths write the same text, so each stops a
 * running count first. A caller that animates has to clear IsListeningToEvents beforehand, or a
 * signal arriving meanwhile cuts its count short.
 */
using Engine.Tweens;
using Engine.UI;
using InventorySystem.Contracts;
using InventorySystem.Signals;

namespace InventorySystem.UI;

/// <summary>The raid's coin counter.</summary>
public sealed class SingleElementView : Component
{
    private const float ChangeAnimationDurationSeconds = 0.2f;
    private const float CountPunchScaleOffset = 0.2f;

    private static readonly ContainerId Coins = new("coins");

    [Inject] private ISubscriber<InventorySlotChangedSignal> slotChanged = null!;

    private Tween? countTween;
    private Tween? countPunchTween;

    public required Label CountText { get; init; }

    /// <summary>Switched off by whoever is about to show a change through <see cref="AnimateChange"/> instead.</summary>
    public bool IsListeningToEvents { get; set; } = true;

    public Task AnimateChange(int from, int to, CancellationToken token = default)
    {
        countTween?.Kill();
        countTween = Tween.Count(from, to, ChangeAnimationDurationSeconds, Show, Ease.Linear).Unscaled().On(Object);

        countPunchTween?.Kill();
        // The end sets the scale to exactly one, whatever scale the punch began with.
        countPunchTween = CountText.Transform.PunchScale(CountPunchScaleOffset, ChangeAnimationDurationSeconds)
            .Unscaled()
            .OnEnd(() => CountText.Transform.LocalScale = Vector3.One);
        return Task.WhenAll(countTween.WaitAsync(token), countPunchTween.WaitAsync(token));
    }

    protected override void OnStart() => slotChanged.Subscribe(OnSlotChanged).AddTo(this);

    /// <summary>
    /// The count is tied to Object by On, but the punch is not, so it is stopped here.
    /// </summary>
    protected override void OnDestroy() => countPunchTween?.Kill();

    private void OnSlotChanged(InventorySlotChangedSignal write)
    {
        if (!IsListeningToEvents || write.ContainerId != Coins)
            return;

        // A count that is still running would end on an amount that no longer holds.
        countTween?.Kill();
        // Shows the written slot's quantity alone, with no sum over the container.
        Show(write.NewSlotData.Quantity);
    }

    private void Show(long count) => CountText.Text = $"{count}";
}
