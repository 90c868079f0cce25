/*
 * Handles the pointer events of both grids' items. A drag starts in OnDragBegin, follows the
 * pointer in OnDrag and ends in OnDragEnd, which branches on the target to Drop, Convert or
 * Refuse. InventoryHand owns the current drag, and each ending makes it let go. A conversion also
 * holds back the reward counter and leaves the ghost to the reward flight, during which no new
 * drag can start.
 */
using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.PrototypeItems.Presentation;

/// <summary>Turns the player's clicks and drags on items into selections, drops and conversions.</summary>
internal sealed class InventoryGestures(
    PrototypeInventoryInteractionService interaction,
    InventoryGrids grids,
    InventoryWindowDisplay display,
    InventoryHand hand,
    RewardFlight rewardFlight,
    PrototypeInventoryConversionZoneView zone,
    IUiSoundPlayer sounds,
    DragDebugLog log)
{
    private const float MergeEffectDurationSeconds = 1;

    public void OnClick(PrototypeInventoryGridItemPointerEvent click)
    {
        var itemId = click.ItemEvent.Item.InstanceId;
        // Compared before Select overwrites the selection, so clicking the selected item again is
        // silent.
        if (itemId != display.SelectedItemId)
            sounds.Play(UiSoundKeys.ItemSelect);
        display.Select(itemId);
    }

    public void OnDragBegin(PrototypeInventoryGridItemPointerEvent begin)
    {
        // The ghost left over from a conversion is still in use during the flight, and a pick-up
        // would show it anew.
        if (rewardFlight.IsPlaying)
            return;

        var (item, pointer) = begin.ItemEvent;
        display.Select(item.InstanceId);
        sounds.Play(UiSoundKeys.ItemSelect);
        hand.PickUp(begin.Grid, item, pointer);
    }

    public void OnDrag(PrototypeInventoryGridItemPointerEvent step)
    {
        // Ignores moves of an item that was never picked up, such as one whose drag was turned
        // away during a flight.
        if (hand.Drag?.Item.InstanceId == step.ItemEvent.Item.InstanceId)
            hand.MoveTo(step.ItemEvent.PointerEventData);
    }

    public void OnDragEnd(PrototypeInventoryGridItemPointerEvent end)
    {
        var (item, pointer) = end.ItemEvent;
        if (hand.Drag is not { } drag || drag.Item.InstanceId != item.InstanceId || pointer.IsCancelled)
        {
            // Also reached by the end of a drag that was turned away at its start, so a ghost in
            // flight must not be hidden.
            hand.LetGo(hideGhost: !rewardFlight.IsPlaying);
            return;
        }

        // Aims once more at the release point, which may differ from that of the last move.
        hand.MoveTo(pointer);
        switch (drag.Target)
        {
            case DragTarget.ConversionZone:
                Convert(drag);
                break;
            // An invalid preview does not stop the drop here; TryDrop has the final say.
            case DragTarget.Cells { DropCoordinate.IsValid: true } cells:
                Drop(drag, cells);
                break;
            default:
                log.ReleaseWithoutTarget(drag, pointer);
                Refuse(drag);
                break;
        }
    }

    private void Drop(ActiveDrag drag, DragTarget.Cells cells)
    {
        var result = interaction.TryDrop(drag.Item.InstanceId, cells.Grid.ContainerId, cells.DropCoordinate);
        if (!result.Succeeded)
        {
            Refuse(drag);
            return;
        }

        // Null unless the drop merged two items, in which case the selection moves to the merged
        // item.
        var merged = result.MergeResult?.TargetAfter;
        sounds.Play(merged is null ? UiSoundKeys.ItemMove : UiSoundKeys.MergeSuccess);
        hand.LetGo();
        display.Select((merged ?? drag.Item).InstanceId);
        if (merged is not null)
            grids.Showing(merged)?.TryPlayMergeEffect(merged.InstanceId, MergeEffectDurationSeconds);
    }

    private void Convert(ActiveDrag drag)
    {
        var shardsBefore = interaction.GetRewardSnapshot().RewardItemQuantity;
        // Set before converting, so that a refresh during the conversion cannot show the new total
        // before the reward has flown. Failure lifts it again.
        display.RewardRefreshSuspended = true;
        var result = interaction.TryConvert(drag.Item.InstanceId);
        if (!result.Succeeded)
        {
            display.RewardRefreshSuspended = false;
            Refuse(drag);
            zone.PlayInvalidFeedback();
            return;
        }

        sounds.Play(UiSoundKeys.SellSuccess);
        hand.LetGo(hideGhost: false);
        rewardFlight.Play(gainedShards: result.RewardSnapshot.RewardItemQuantity > shardsBefore).Forget();
    }

    private void Refuse(ActiveDrag drag)
    {
        sounds.Play(UiSoundKeys.ItemInvalid);
        drag.SourceGrid.TryPlayInvalidFeedback(drag.Item.InstanceId);
        hand.LetGo();
    }
}
