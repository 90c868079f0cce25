/*
 * Remembers one locked door and offers its marker position as the target of the off-screen marker.
 * A picked-up key sets the door through the LockedDoorRegistry, and the door is cleared when it is
 * unlocked or the player comes near.
 */
using Core.Diagnostics;
using Game.Features.Environment.Components;
using Game.Features.Environment.Signals;
using Game.Features.Gathering.Signals;

namespace Game.Features.Extraction.Presentation;

/// <summary>Points at the door of the key found last, until the player has reached it or it is open.</summary>
public sealed class DoorExtractionMarkerView : OffScreenMarkerView
{
    [Inject] private ISubscriber<DoorUnlockedSignal> doorUnlockedSignal = null!;
    [Inject] private ISubscriber<KeyPickedUpSignal> keyPickedUpSignal = null!;
    [Inject] private LockedDoorRegistry lockedDoorRegistry = null!;
    [Inject] private ILogger<DoorExtractionMarkerView> logger = null!;

    private LockedDoorComponent? activeDoor;

    public float ReachedDistance { get; init; } = 3;

    public bool HideWhenDoorIsVisible { get; init; } = true;

    protected override bool HidesWhileTargetIsOnScreen => HideWhenDoorIsVisible;

    public void ClearActiveDoor()
    {
        activeDoor = null;
        Hide();
    }

    protected override void OnStart()
    {
        keyPickedUpSignal.Subscribe(key => PointAtDoorOf(key.ItemId)).AddTo(this);
        doorUnlockedSignal.Subscribe(door =>
        {
            // Unlocking some other door leaves the marker alone.
            if (door.DoorId == activeDoor?.DoorId)
                ClearActiveDoor();
        }).AddTo(this);
    }

    protected override Transform? FindTarget(Vector3 playerPosition)
    {
        // With no active door the comparison is against null and therefore false. A negative
        // ReachedDistance counts as 0.
        if (activeDoor?.MarkerTargetTransform.Position.DistanceTo(playerPosition) <= Math.Max(0, ReachedDistance))
            ClearActiveDoor();
        return activeDoor is { IsUnlocked: false } ? activeDoor.MarkerTargetTransform : null;
    }

    private void PointAtDoorOf(int keyItemId)
    {
        Hide();
        // The field is passed as the out argument, so the door of an earlier key is replaced even
        // when the search fails.
        if (!lockedDoorRegistry.TryFindDoorForKey(keyItemId, out activeDoor))
        {
            logger.OncePer(this).ZLogError(
                $"DoorExtractionMarkerView received key item {keyItemId:@item-id}, but no loaded locked door requires it.");
        }
    }
}
