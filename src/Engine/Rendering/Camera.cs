namespace Engine.Rendering;

/// <summary>
/// Looks along its object's forward. Screen points are pixels from the bottom left and viewport points run from 0 to 1;
/// the z of both is the depth in world units, negative behind the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The running camera that was enabled last, which is the one the world is drawn from.</summary>
    public static Camera? Main => RenderWorld.Current.Cameras is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 28;

    public Viewpoint Viewpoint => new(Transform.Position, Transform.Rotation, FieldOfView, ScreenSize.X / ScreenSize.Y);

    private static Vector2 ScreenSize => Vector2.Max(GameLoop.Current.ScreenSize, Vector2.One);

    public Vector3 WorldToViewport(Vector3 point) => Viewpoint.WorldToViewport(point);

    public Vector3 ViewportToWorld(Vector3 point) => Viewpoint.ViewportToWorld(point);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(ScreenSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(ScreenSize, 1));

    /// <inheritdoc cref="Viewpoint.ViewportToGround"/>
    public Vector3? ScreenToGround(Vector2 point, float height = 0) => Viewpoint.ViewportToGround(point / ScreenSize, height);

    protected override void OnEnable() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Cameras.Remove(this);
}
