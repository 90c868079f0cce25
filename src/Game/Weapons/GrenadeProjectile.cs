using ActionKit.Weapons;

namespace Game.Weapons;

/// <summary>
/// A projectile that a weapon can send along an arc. The flight is its own state, so it ends with deactivation.
/// </summary>
public sealed class GrenadeProjectile : Projectile
{
    private const float MinTurningStep = 0.01f;

    private Flight? flight;
    private float elapsed;

    public bool ControlledByWeapon { get; set; }

    public bool Exploded { get; set; }

    /// <summary>At the end of the arc it either stays there or flies on by itself, the way it was last going.</summary>
    public void Fly(FlightArc arc, float duration, bool staysAtEnd)
    {
        SetControlledByWeapon(true);
        SetPosition(arc.Start);
        (flight, elapsed) = (new Flight(arc, duration, staysAtEnd), 0);
    }

    public void SetPosition(Vector3 point) => Transform.Position = point;

    public void SetControlledByWeapon(bool controlled) => (ControlledByWeapon, MovesItself) = (controlled, !controlled);

    public void SetExploded(bool exploded) => Exploded = exploded;

    public void StopFollowingWeapon() => (ControlledByWeapon, MovesItself, flight) = (false, false, null);

    protected override void OnEnable() => (ControlledByWeapon, Exploded) = (false, false);

    protected override void OnDisable() => (ControlledByWeapon, flight) = (false, null);

    protected override void Move()
    {
        if (flight is { } current)
            Advance(current);
        else if (!ControlledByWeapon)
            base.Move();
    }

    private void Advance(Flight current)
    {
        elapsed += Frame.DeltaTime;
        if (!Exploded)
            MoveGrenadeTowards(current.Arc.EvaluateTrajectoryPoint(elapsed / current.Duration));
        if (!Exploded && elapsed < current.Duration)
            return;

        flight = null;
        SetControlledByWeapon(current.StaysAtEnd);
    }

    private void MoveGrenadeTowards(Vector3 point)
    {
        if (point.DistanceTo(Transform.Position) > MinTurningStep)
            Direction = point - Transform.Position;
        SetPosition(point);
    }

    private readonly record struct Flight(FlightArc Arc, float Duration, bool StaysAtEnd);
}
