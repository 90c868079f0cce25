using Engine.Navigation;

namespace ActionKit.Characters;

/// <summary>Steers the character's <see cref="Movement"/> round obstacles to a point, or after something that moves.</summary>
public sealed class Pathfinding : Ability
{
    private readonly PathFollower follower = new();
    private Transform? target;

    /// <summary>How near the destination is near enough.</summary>
    public float StoppingDistance { get; init; } = 0.3f;

    public Vector3? Destination { get; private set; }

    private Movement Movement =>
        field ??= Character.FindAbility<Movement>() ?? throw new InvalidOperationException($"{this} needs a {nameof(Movement)}.");

    /// <summary>With none, or once it is destroyed, the character walks on to where the last one was.</summary>
    public void Follow(Transform? followed) => (target, Destination) = (followed, followed?.Position ?? Destination);

    public void MoveTo(Vector3 point) => (target, Destination) = (null, point);

    /// <summary>Drops the destination and stands still.</summary>
    public void Stop()
    {
        if (Destination is null)
            return;

        (target, Destination) = (null, null);
        follower.Reset();
        Movement.Input = Vector2.Zero;
    }

    protected internal override void Tick()
    {
        if (target.IsAlive())
            Destination = target.Position;
        if (Destination is not { } destination)
            return;

        var position = Character.Transform.Position;
        var hasArrived = (destination - position).Flat().LengthSquared() <= StoppingDistance * StoppingDistance;
        Movement.Input = hasArrived ? Vector2.Zero : follower.Steer(position, destination).XZ();
    }

    protected internal override void ResetInput() => Stop();
}
