namespace Engine.Navigation;

/// <summary>
/// Makes a level walkable while it runs. The ground and obstacle colliders are surveyed once, at the first question to the
/// <see cref="NavMap"/>; whatever comes and goes after that needs a <see cref="NavObstacle"/>.
/// </summary>
public sealed class NavSurface : Component
{
    /// <summary>How far paths keep from obstacles.</summary>
    public float Clearance { get; init; } = 0.45f;

    protected override void OnEnable() => NavMap.Current.Open(this);

    protected override void OnDisable() => NavMap.Current.Close(this);
}
