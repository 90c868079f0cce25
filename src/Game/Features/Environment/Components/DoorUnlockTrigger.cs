/*
 * Passes a locked door's Unlocked event on as a room activation, with the door and the player's
 * transform but no trigger collider. It publishes no exit, so ReapplyDarknessOnExit has no effect
 * with this source.
 */
using Core.Diagnostics;
using Game.Features.Environment.Rooms;

namespace Game.Features.Environment.Components;

/// <summary>Activates a room when its door opens.</summary>
public sealed class DoorUnlockTrigger : RoomActivationSource
{
    [Inject] private ILogger<DoorUnlockTrigger> logger = null!;

    public LockedDoorComponent? Door { get; init; }

    protected override void OnStart()
    {
        Enabled = logger.IsAssigned(Door, "configure DoorUnlockTrigger", "locked door");
        Door?.Unlocked
            .Subscribe(unlock => PublishActivated(new(unlock.PlayerTransform, TriggerCollider: null, Door)))
            .AddTo(this);
    }
}
