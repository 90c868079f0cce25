namespace Engine.Navigation;

/// <summary>The solid colliders on and below its object block paths for as long as this component runs, and no longer.</summary>
public sealed class NavObstacle : Component
{
    protected override void OnEnable() => NavMap.Current.Add(this);

    protected override void OnDisable() => NavMap.Current.Remove(this);
}
