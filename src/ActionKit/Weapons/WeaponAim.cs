namespace ActionKit.Weapons;

/// <summary>
/// Turns the weapon on its object. An aim holds for a moment after it was last set; then the weapon goes by the player's
/// aim stick, or else points the way its owner faces.
/// </summary>
public sealed class WeaponAim : Component
{
    private const float HoldSeconds = 0.25f;

    private float aimedAt = float.NegativeInfinity;

    /// <summary>The last aim, 1 long.</summary>
    public Vector3 Direction { get; private set; }

    public bool IsAiming => IsRunning && Frame.Time - aimedAt < HoldSeconds;

    private Weapon Weapon => field ??= Require<Weapon>();

    public void AimAlong(Vector3 direction)
    {
        if (direction.IsNearlyZero())
            return;

        (Direction, aimedAt) = (direction.Normalized(), Frame.Time);
        Transform.Forward = direction;
    }

    protected override void OnUpdate()
    {
        if (Weapon.Owner is not { CanAct: true } owner)
            return;

        if (owner.Input is { } controls && Weapon.AutoAim?.Target is null)
            AimAlong(controls.SecondaryMovement.OnGround());
        if (!IsAiming && Transform.Rotation != owner.Model.Transform.Rotation)
            Transform.Rotation = owner.Model.Transform.Rotation;
    }
}
