namespace ActionKit.Cameras;

/// <summary>Keeps its object at an offset from another without being its child.</summary>
public sealed class FollowTarget : Component
{
    public Transform? Target { get; set; }

    public Vector3 Offset { get; init; }

    protected override void OnLateUpdate()
    {
        if (Target.IsAlive())
            Transform.Position = Target.Position + Offset;
    }
}
