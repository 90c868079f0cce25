/*
 * Connects an activation source to a room's darkness and NPC gates. An activation reveals the room
 * and unlocks the gates, while an exit can only bring the darkness back: the gates are not locked
 * again, so NPCs once woken are not put back to sleep from here.
 */
using Core.Diagnostics;
using Game.Features.Environment.AI;
using Game.Features.Environment.Visibility;

namespace Game.Features.Environment.Rooms;

/// <summary>Lifts a room's darkness and wakes its NPCs when the player reaches it.</summary>
public sealed class RoomController : Component
{
    [Inject] private ILogger<RoomController> logger = null!;

    private bool activated;

    public RoomActivationSource? ActivationSource { get; init; }

    public RoomDarknessController? DarknessController { get; init; }

    public RoomNpcActivator? NpcActivator { get; init; }

    public bool ActivateOnce { get; init; } = true;

    /// <summary>Together with <see cref="ActivateOnce"/>, a room that was left stays dark for good.</summary>
    public bool ReapplyDarknessOnExit { get; init; }

    protected override void OnStart()
    {
        const string NothingToControl =
            "Unable to configure RoomController because darkness controller and NPC activator are both missing.";
        // One of the two controllers may be missing, which is why later calls on them are
        // conditional. Without both there would be nothing to do.
        if (!logger.IsAssigned(ActivationSource, "configure RoomController", "activation source")
            || !logger.IsPresent((Component?)DarknessController ?? NpcActivator, NothingToControl))
        {
            Enabled = false;
            return;
        }

        ActivationSource.Activated.Subscribe(_ => Activate()).AddTo(this);
        if (ReapplyDarknessOnExit)
            ActivationSource.Exited.Subscribe(_ => DarknessController?.ApplyDarkness()).AddTo(this);
    }

    private void Activate()
    {
        // With ActivateOnce off each activation fades again, which is what lifts a darkness that
        // an exit has brought back. Unlocking gates that are already open changes nothing.
        if (activated && ActivateOnce)
            return;

        activated = true;
        DarknessController?.Reveal();
        NpcActivator?.UnlockGates();
    }
}
