/*
 * Gives a room a common way to learn that the player has come or gone, whatever the cause.
 * Subclasses call PublishActivated and PublishExited, and RoomController subscribes to the two
 * streams.
 */
using Engine.Physics;
using Game.Features.Environment.Components;

namespace Game.Features.Environment.Rooms;

/// <summary>Who reached the room, and through which entrance or door.</summary>
public readonly record struct RoomActivationContext(
    Transform? PlayerTransform, Collider? TriggerCollider, LockedDoorComponent? Door);

public abstract class RoomActivationSource : Component
{
    private readonly Subject<RoomActivationContext> activated = new();
    private readonly Subject<RoomActivationContext> exited = new();

    public Observable<RoomActivationContext> Activated => activated;

    public Observable<RoomActivationContext> Exited => exited;

    protected void PublishActivated(RoomActivationContext context) => activated.OnNext(context);

    protected void PublishExited(RoomActivationContext context) => exited.OnNext(context);

    /// <summary>
    /// A subclass that overrides this has to call the base method, or both subjects stay
    /// undisposed.
    /// </summary>
    protected override void OnDestroy()
    {
        activated.Dispose();
        exited.Dispose();
    }
}
