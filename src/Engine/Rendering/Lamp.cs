namespace Engine.Rendering;

/// <summary>A pool of light below its object. The colour's alpha is its strength.</summary>
public sealed class Lamp(Color color, float radius) : Renderer
{
    public Color Color { get; set; } = color;

    public float Radius { get; set; } = radius;

    internal override void Draw(DrawLists lists) => lists.AddLamp(Transform.Position, Radius * Transform.Scale.X, Color * Shown);
}
