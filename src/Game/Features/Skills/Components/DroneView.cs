/*
 * Turns one drone's visual towards a point, a step per call, and fires from its muzzle; a shot
 * heads straight for the point, even if the turn is unfinished.
 */
using ActionKit.Characters;

namespace Game.Features.Skills.Components;

public sealed class DroneView : Component
{
    /// <summary>What turns; without one, the whole drone.</summary>
    public Transform VisualRoot { get => field ?? Transform; init; }

    public Transform Muzzle { get => field ?? Transform; init; }

    public DroneProjectileShooter? ProjectileShooter { get; init; }

    /// <summary>Per second; at 0 it turns at once.</summary>
    public float AimTurnSpeedDegrees { get; init; } = 720;

    public void AimAt(Vector3 point)
    {
        var direction = point - VisualRoot.Position;
        // A point on top of the visual gives no direction to face, so the rotation is kept.
        if (direction.IsNearlyZero())
            return;

        var wanted = Rotations.Facing(direction);
        // At 720 degrees per second, a frame of 0.02 seconds turns it by at most 14.4.
        VisualRoot.Rotation = AimTurnSpeedDegrees > 0
            ? VisualRoot.Rotation.TurnTowards(wanted, AimTurnSpeedDegrees * Frame.DeltaTime)
            : wanted;
    }

    public bool FireAt(Vector3 point, float damage, Character owner) =>
        ProjectileShooter?.Fire(Muzzle.Position, point, damage, owner) ?? false;
}
