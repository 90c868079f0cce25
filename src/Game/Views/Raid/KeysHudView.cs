/*
 * Shows the player's key count. Changes in the keys container set the number directly, while
 * AnimateChange lets a caller count it up or down with a punch.
 */
using Core.UI;
using Engine.UI;
using Game.Logic.Raid;
using InventorySystem.Signals;

namespace Game.Views.Raid;

public sealed class KeysHudView : Component
{
    private const float PunchStrength = 1.2f;

    [Inject] private ISubscriber<InventorySlotChangedSignal> slotChangedSignal = null!;

    public required Label CountText { get; init; }

    public Task AnimateChange(long from, long to, CancellationToken token) =>
        CountText.CountWithPunch(from, to, count => $"{count}", PunchStrength, token);

    protected override void OnStart() => slotChangedSignal.Subscribe(OnSlotChanged).AddTo(this);

    private void OnSlotChanged(InventorySlotChangedSignal change)
    {
        // The text takes the new quantity of the changed slot; signals from other containers are
        // ignored.
        if (change.ContainerId == RaidLootService.KeysContainer)
            CountText.Text = $"{change.NewSlotData.Quantity}";
    }
}
