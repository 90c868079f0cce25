/*
 * Reads the owner's aim button in each update: down or held draws the preview, and a release after
 * that pulls the trigger. ThrowArc is the one source of the path for both the preview and Use, so
 * the grenade follows the line that was drawn as long as position and facing are the same. After
 * the arc the grenade flies on by itself, since Use passes staysAtEnd as false.
 */
using ActionKit.Controls;
using ActionKit.Weapons;
using Engine.Rendering;

namespace Game.Weapons;

/// <summary>Shows an arc straight ahead while the player holds the aim button, and throws along it on release.</summary>
public sealed class GrenadeProjectileWeapon : ProjectileWeapon
{
    /// <summary>
    /// True from the press until the release, so a release without a press seen here throws
    /// nothing.
    /// </summary>
    private bool aimHeld;

    public float ThrowDistance { get; init; } = 10;

    public float MaxHeight { get; init; } = 3;

    public float TravelDuration { get; init => field = Math.Max(0.01f, value); } = 1;

    /// <summary>
    /// At least two points, because the preview divides by the number of steps less one.
    /// </summary>
    public int TrajectorySteps { get; init => field = Math.Max(2, value); } = 24;

    public bool DrawTrajectory { get; init; } = true;

    public BeamLine? TrajectoryLine { get; init; }

    public float RightTiltOffset { get; init; } = 0.3f;

    public Vector3 GetThrowDirection()
    {
        // Flattening keeps the pitch out of the throw. A view straight up or down leaves no level
        // direction to normalize, so the world's Z axis stands in.
        var level = Transform.Forward.Flat();
        return level.IsNearlyZero() ? Vector3.UnitZ : level.Normalized();
    }

    public void DrawTrajectoryPreview()
    {
        if (TrajectoryLine is not { } line)
            return;

        var arc = ThrowArc();
        line.PointCount = TrajectorySteps;
        // With 24 steps, i runs from 0 to 23 and the argument from 0/23 to 23/23, so both ends of
        // the arc are drawn.
        for (var i = 0; i < TrajectorySteps; i++)
            line.Points[i] = arc.EvaluateTrajectoryPoint(i / (TrajectorySteps - 1f));
        line.Enabled = true;
    }

    public void HideTrajectory() => TrajectoryLine?.Enabled = false;

    public override void Use()
    {
        ApplyRecoil();
        UsedFeedback?.Play(Transform.Position);
        var arc = ThrowArc();
        SpawnProjectile(arc.Start, 0, 1)?.Get<GrenadeProjectile>()?.Fly(arc, TravelDuration, staysAtEnd: false);
        SpawnFeedback?.Play(arc.Start);
        HideTrajectory();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        HideTrajectory();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        switch (Owner?.Input?.Aim.State)
        {
            case ButtonState.Down or ButtonState.Held:
                aimHeld = true;
                if (DrawTrajectory)
                    DrawTrajectoryPreview();
                break;
            case ButtonState.Up when aimHeld:
                aimHeld = false;
                PullTrigger();
                HideTrajectory();
                break;
            // Leaves the line and the flag as they are, so a release that arrives in a later
            // update still throws.
            case ButtonState.Off when aimHeld:
                break;
            // Also reached when there is no owner or input, as the state is then null.
            default:
                HideTrajectory();
                break;
        }
    }

    private FlightArc ThrowArc()
    {
        var (start, direction) = (SpawnPosition, GetThrowDirection());
        // For a throw along +Z this gives +X. The offset goes into the bulge, so the arc leans 0.3
        // sideways at its middle but still ends straight ahead.
        var right = Vector3.Cross(Vector3.UnitY, direction);
        return new(start, start + direction * ThrowDistance, Vector3.UnitY * MaxHeight + right * RightTiltOffset);
    }
}
