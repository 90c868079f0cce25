/*
 * Computes a throw's arc into one reused buffer of points and shows it as a line with an end
 * marker. CalculateTrajectory must come before DrawTrajectory, which draws the latest result or
 * clears the visuals if there is none. OnLateUpdate then glides line and marker towards what was
 * drawn. GetTrajectory returns null when the last calculation found no usable throw or Hide was
 * called since.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Game.Logic.Gadgets.Components.Core;

public readonly record struct CurvedTrajectoryConfig(
    float MaxDistance = 0,
    float MovementSpeed = 0,
    float ArcHeight = 0,
    float DiameterDisplaySize = 0,
    Layers CollisionLayerMask = default);

/// <summary>Works out the arc of a throw from where it stands, and draws it with a marker at its end.</summary>
public sealed class CurvedAbilityIndicator : Component
{
    private const int PointCount = 50;
    private const int MaxRefinements = 4;
    private const float Tolerance = 0.01f;
    private const float CollisionBackOff = 0.05f;

    private readonly Vector3[] points = new Vector3[PointCount];
    private GlidingLine? line;
    /// <summary>
    /// Set at the start of each calculation, since BuildPoints and FindCollisionDistance read the
    /// arc height and collision layers from it.
    /// </summary>
    private CurvedTrajectoryConfig lastConfig;
    private MovementTrajectory? lastTrajectory;
    private Vector3 targetDestinationPosition;

    /// <summary>Without one, the first among the children.</summary>
    public BeamLine? CurvedLineRenderer { get; init; }

    public Transform? DestinationTransform { get; init; }

    /// <summary>At 0 it does not glide.</summary>
    public float VisualSmoothingSpeed { get; init; } = 20;

    public void CalculateTrajectory(
        CurvedTrajectoryConfig config, Vector3 worldDirection, float power, bool repositionOnCollision)
    {
        (lastConfig, lastTrajectory) = (config, null);
        var direction = worldDirection.Flat().Normalized();
        if (power <= 0 || config.MaxDistance <= 0 || config.MovementSpeed <= 0 || direction == Vector3.Zero)
            return;

        // Power above 1 counts as 1: with a MaxDistance of 10, power 0.5 reaches 5 and power 1.5
        // reaches 10.
        var distance = Scalar.Clamp01(power) * config.MaxDistance;
        if (repositionOnCollision && !TryShorten(direction, ref distance))
            return;

        // Needed even after TryShorten, whose last pass may have changed the distance after
        // building its points.
        BuildPoints(direction, distance);
        // The points are copied, so the next calculation, which overwrites the buffer, leaves a
        // trajectory already handed out unchanged.
        lastTrajectory = new MovementTrajectory([.. points], config.MovementSpeed);
    }

    public MovementTrajectory? GetTrajectory() => lastTrajectory;

    public void DrawTrajectory()
    {
        if (line is null || DestinationTransform is not { } marker || lastTrajectory is null)
        {
            ClearVisuals();
            return;
        }

        // The marker is moved in its parent's space, so the world end point is converted; without
        // a parent the two are the same.
        targetDestinationPosition = marker.Object.Parent?.Transform.ToLocal(points[^1]) ?? points[^1];
        // If the line will not glide, the marker jumps to the end now; otherwise OnLateUpdate
        // brings it there.
        if (!line.WouldGlide(VisualSmoothingSpeed))
            marker.LocalPosition = targetDestinationPosition;

        line.Show(points, VisualSmoothingSpeed);
        marker.LocalScale = new Vector3(Math.Max(0, lastConfig.DiameterDisplaySize));
        marker.Object.Active = true;
    }

    public void Hide()
    {
        lastTrajectory = null;
        ClearVisuals();
    }

    protected override void OnCreate()
    {
        if ((CurvedLineRenderer ?? GetInChildren<BeamLine>(includeInactive: true)) is { } beam)
            line = new GlidingLine(beam, PointCount);

        Hide();
    }

    protected override void OnLateUpdate()
    {
        if (line is not { IsVisible: true } || DestinationTransform is not { } marker)
            return;

        // Line and marker move by the same share, which keeps them together.
        var share = line.Glide(VisualSmoothingSpeed);
        marker.LocalPosition = Vector3.Lerp(marker.LocalPosition, targetDestinationPosition, share);
    }

    private void BuildPoints(Vector3 direction, float distance) =>
        MovementTrajectory.BuildArc(points, Transform.Position, direction * distance, lastConfig.ArcHeight);

    // A shorter arc is a steeper one and may strike something else, so it takes a few passes to settle.
    private bool TryShorten(Vector3 direction, ref float distance)
    {
        // Each pass builds the arc and cuts it at its first hit. From 10 with a hit at 6, the next
        // pass tries 5.95 and accepts it if nothing is struck. No room at all means failure; after
        // the last pass the latest distance stands.
        for (var pass = 0; pass < MaxRefinements; pass++)
        {
            BuildPoints(direction, distance);
            if (FindCollisionDistance(direction) is not { } free)
                return true;
            if (free <= Tolerance)
                return false;
            if (Math.Abs(free - distance) <= Tolerance)
                return true;

            distance = free;
        }

        return true;
    }

    private float? FindCollisionDistance(Vector3 direction)
    {
        for (var i = 1; i < PointCount; i++)
        {
            // Segments are tested from the start outwards, so the first hit is the nearest along
            // the arc. Its distance is measured along the flat direction, ignoring height, less a
            // small gap that keeps the end off the surface.
            if (PhysicsWorld.Current.Linecast(points[i - 1], points[i], out var hit, lastConfig.CollisionLayerMask))
                return Math.Max(0, Vector3.Dot(hit.Point - points[0], direction) - CollisionBackOff);
        }

        return null;
    }

    private void ClearVisuals()
    {
        line?.Hide();
        DestinationTransform?.Object.Active = false;
    }
}
