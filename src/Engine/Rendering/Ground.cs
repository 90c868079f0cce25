namespace Engine.Rendering;

/// <summary>
/// The floor, at height 0, and the light of a level. The host takes the patches, and bakes the shadows of the scenery that is
/// active, the first time it draws them.
/// </summary>
public sealed class Ground : Component
{
    /// <summary>The corner with the least x and z.</summary>
    public required Vector2 Min { get; init; }

    public required Vector2 Max { get; init; }

    public Lighting Lighting { get; init; } = new();

    /// <summary>Laid in this order, each over those before it.</summary>
    public IReadOnlyList<FloorPatch> Patches { get; init; } = [];

    protected override void OnEnable() => RenderWorld.Current.Ground = this;

    protected override void OnDisable()
    {
        if (RenderWorld.Current.Ground == this)
            RenderWorld.Current.Ground = null;
    }
}
