using Engine.Physics;

namespace ActionKit.Cameras;

/// <summary>While enabled, keeps the position of the <see cref="FollowCamera"/> on its object inside a box.</summary>
public sealed class CameraConfiner : Component
{
    public BoxCollider? Volume { get; set; }

    public Vector3 Confine(Vector3 position) => Volume.IsAlive() ? Volume.ClosestPoint(position) : position;
}
