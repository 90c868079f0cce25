/*
 * On each physics step the marker asks the derived class for a target and shows itself only if
 * TryPoint can place the pointer. TryPoint projects player and target into the limiter's local
 * space, follows the line between them to the edge, and moves and turns the pointer there.
 * TravelBounds shrinks that edge by the pointer's own size. Derived classes choose the target
 * through FindTarget and may keep the marker visible for targets on screen.
 */
using Engine;
using Engine.Rendering;
using Engine.UI;
using Game.Logic.Store;

namespace Game.Features.Extraction.Presentation;

/// <summary>A pointer that sits where the line from the player to a target leaves <see cref="LimiterRect"/>.</summary>
public abstract class OffScreenMarkerView : Component
{
    /// <summary>Pointers are drawn pointing up, and angles count from the right.</summary>
    private const float ClockwiseSpriteRotationCorrectionDegrees = -90;
    private const float DirectionEpsilon = 0.001f;

    [Inject] private PlayerStore playerStore = null!;

    /// <summary>The main camera, unless one is given.</summary>
    public Camera? WorldCamera { get => field ?? Camera.Main; init; }

    public required Widget LimiterRect { get; init; }

    public required Widget MarkerPointer { get; init; }

    public required SceneObject MarkerVisualRoot { get; init; }

    public Vector3 WorldOffset { get; init; }

    public float RotationOffsetDegrees { get; init; }

    protected virtual bool HidesWhileTargetIsOnScreen => true;

    protected override void OnCreate() => Hide();

    /// <summary>
    /// The chain stops at the first missing piece and hides the marker. Because it assigns the
    /// visibility on each step, a call to Hide lasts only until the next one.
    /// </summary>
    protected override void OnPhysicsStep() =>
        MarkerVisualRoot.Active = playerStore.Player?.Transform.Position is { } player
            && FindTarget(player) is { } target
            && WorldCamera is { } camera
            && TryPoint(camera, player, target.Position + WorldOffset);

    protected void Hide() => MarkerVisualRoot.Active = false;

    /// <summary>None while there is nothing to point at.</summary>
    protected abstract Transform? FindTarget(Vector3 playerPosition);

    /// <summary>
    /// Distance along the direction until this axis meets its bound. From 0 with direction 0.6 and
    /// bounds -100 to 100 it is 100 / 0.6, about 166.7. An axis that barely moves gives infinity,
    /// so the other axis decides.
    /// </summary>
    private static float DistanceToEdge(float origin, float direction, float min, float max) =>
        MathF.Abs(direction) <= DirectionEpsilon ? float.PositiveInfinity : ((direction > 0 ? max : min) - origin) / direction;

    private bool TryPoint(Camera camera, Vector3 player, Vector3 target)
    {
        // Z must be positive because a point behind the camera can also land within the 0 to 1
        // range.
        if (HidesWhileTargetIsOnScreen && camera.WorldToViewport(target) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
            return false;

        var (min, max) = TravelBounds();
        // The player may be outside the limiter; clamping starts the line inside, so the edge
        // distances are not negative.
        var origin = Vector2.Clamp(Project(camera, player), min, max);
        var goal = Project(camera, target);
        // When the target projects onto the origin there is no line to follow, so the direction is
        // taken from the middle of the bounds instead.
        var direction = goal - (Vector2.DistanceSquared(goal, origin) > DirectionEpsilon ? origin : (min + max) / 2);
        if (direction.LengthSquared() <= DirectionEpsilon)
            return false;

        direction = direction.Normalized();
        // The nearer edge is where the line leaves. From the centre of ±100 by ±60 with direction
        // (0.6, 0.8), X allows 166.7 and Y 75, so the pointer goes to (45, 60). The angle is about
        // 53 degrees, which the correction turns into a rotation of -37.
        var distance = Math.Min(
            DistanceToEdge(origin.X, direction.X, min.X, max.X),
            DistanceToEdge(origin.Y, direction.Y, min.Y, max.Y));
        var angle = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
        var onEdge = Vector2.Clamp(origin + direction * distance, min, max);
        MarkerPointer.Transform.Position = LimiterRect.Transform.ToWorld(new(onEdge, 0));
        MarkerPointer.Transform.LocalRotation =
            Rotations.Around(Vector3.UnitZ, angle + ClockwiseSpriteRotationCorrectionDegrees + RotationOffsetDegrees);
        return true;
    }

    // Where the pointer's pivot may go with the whole pointer inside; an axis with no room collapses to its middle.
    private (Vector2 Min, Vector2 Max) TravelBounds()
    {
        var (limits, pointer) = (LimiterRect.Rect, MarkerPointer.Rect);
        // Subtracting the pointer's extents keeps it inside: limits of -100 to 100 and a pointer
        // of -20 to 20 leave -80 to 80.
        var (min, max) = (limits.Min - pointer.Min, limits.Max - pointer.Max);
        var (hasNoRoom, middle) = (Vector2.GreaterThan(min, max), limits.Center);
        return (Vector2.ConditionalSelect(hasNoRoom, middle, min), Vector2.ConditionalSelect(hasNoRoom, middle, max));
    }

    private Vector2 Project(Camera camera, Vector3 position)
    {
        var point = camera.WorldToScreen(position);
        // Behind the camera the projection comes out mirrored, so the point is flipped through the
        // screen centre: on 1920 by 1080, (600, 300) becomes (1320, 780).
        return LimiterRect.ScreenToLocal(point.Z < 0 ? GameLoop.Current.ScreenSize - point.AsVector2() : point.AsVector2());
    }
}
