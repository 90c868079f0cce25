namespace Engine.Rendering;

/// <summary>A halo around its object. The colour's alpha is its strength.</summary>
public sealed class Glow(Color color, float radius) : Renderer
{
    public Color Color { get; set; } = color;

    public float Radius { get; set; } = radius;

    /// <summary>How white its middle burns.</summary>
    public float Core { get; init; }

    internal override void Draw(DrawLists lists) =>
        lists.AddGlow(Transform.Position, Radius * Transform.Scale.X, Color * Shown, Core);
}
