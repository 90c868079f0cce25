/*
 * Casts a line from the object's own position along the flattened direction, cuts it short at the
 * first hit and hands both ends to a GlidingLine. DrawTrajectory sets the target points and
 * LastDistance, and OnLateUpdate then moves the drawn points towards them frame by frame. OnCreate
 * has to find a beam first, for without one DrawTrajectory returns before it measures anything.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Game.Logic.Gadgets.Components.Core;

public readonly record struct StraightTrajectoryConfig(float MaxDistance = 0, Layers CollisionLayerMask = default);

/// <summary>Measures how far a straight move can go from where it stands, and draws that line.</summary>
public sealed class StraightAbilityIndicator : Component
{
    private const float MinDistance = 0.01f;

    private GlidingLine? line;

    /// <summary>Without one, the first among the children.</summary>
    public BeamLine? LineRenderer { get; init; }

    /// <summary>At 0 it does not glide.</summary>
    public float VisualSmoothingSpeed { get; init; } = 20;

    public bool HasValidTrajectory => LastDistance > 0;

    public float LastDistance { get; private set; }

    public void DrawTrajectory(StraightTrajectoryConfig config, Vector3 worldDirection, float power)
    {
        if (line is null)
            return;

        var origin = Transform.Position;
        // With a MaxDistance of 8, a power of 0.5 ends 4 units out and a power of 3 still ends at
        // 8.
        var end = origin + worldDirection.Flat().Normalized() * (Math.Max(0, config.MaxDistance) * Scalar.Clamp01(power));
        if (end != origin && PhysicsWorld.Current.Linecast(origin, end, out var hit, config.CollisionLayerMask))
            end = hit.Point;

        LastDistance = origin.DistanceTo(end);
        // An obstacle closer than 0.01 leaves nothing to draw; Hide also sets LastDistance back to
        // 0, so HasValidTrajectory turns false.
        if (LastDistance > MinDistance)
            line.Show([origin, end], VisualSmoothingSpeed);
        else
            Hide();
    }

    public void Hide()
    {
        line?.Hide();
        LastDistance = 0;
    }

    protected override void OnCreate()
    {
        if ((LineRenderer ?? GetInChildren<BeamLine>(includeInactive: true)) is { } beam)
            line = new GlidingLine(beam, pointCount: 2);
    }

    protected override void OnLateUpdate()
    {
        if (line is { IsVisible: true })
            line.Glide(VisualSmoothingSpeed);
    }
}
