namespace ActionKit.Pools;

/// <summary>Deactivates its object some time after each activation.</summary>
public class Expiring : Component
{
    private float age;

    /// <summary>In scaled seconds; 0 lasts for ever.</summary>
    public float Lifetime { get; set; }

    public void RestartLifetime() => age = 0;

    protected override void OnEnable() => RestartLifetime();

    protected override void OnUpdate()
    {
        if (Lifetime > 0 && age >= Lifetime)
            Object.Active = false;
        age += Frame.DeltaTime;
    }
}
