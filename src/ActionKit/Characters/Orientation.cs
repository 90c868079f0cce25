using ActionKit.Weapons;

namespace ActionKit.Characters;

/// <summary>
/// Turns the model: to the forced direction if there is one, else to where the weapon aims, else the way it walks.
/// </summary>
public sealed class Orientation : Ability
{
    private Movement? movement;
    private WeaponHolder? holder;

    /// <summary>In degrees per second. A forced direction is taken at once.</summary>
    public float TurnSpeed { get; init; } = 900;

    public bool IsForced { get; set; }

    public Vector3 ForcedDirection { get; set; }

    public Vector3 ModelDirection => Character.Model.Transform.Forward;

    protected internal override void Tick()
    {
        var wanted = (IsForced ? ForcedDirection : FreeDirection()).XZ().Normalized();
        if (wanted == Vector2.Zero)
            return;

        var current = ModelDirection.XZ();
        if (Vector2.DistanceSquared(current, wanted) < 1e-7f)
            return;

        var yaw = Rotations.YawOf(current.OnGround());
        var turn = float.Ieee754Remainder(Rotations.YawOf(wanted.OnGround()) - yaw, 360);
        Character.Model.Transform.Rotation =
            Rotations.Yaw(IsForced ? yaw + turn : Scalar.MoveTowards(yaw, yaw + turn, TurnSpeed * Frame.DeltaTime));
    }

    protected override void OnCreate() =>
        (movement, holder) = (Character.FindAbility<Movement>(), Character.FindAbility<WeaponHolder>());

    private Vector3 FreeDirection() =>
        holder?.CurrentWeapon?.Aim is { IsAiming: true } aim ? aim.Direction
        : Character.Motor?.ForcedVelocity ?? movement?.Input.OnGround() ?? default;
}
