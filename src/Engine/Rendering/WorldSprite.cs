namespace Engine.Rendering;

/// <summary>A picture in the world that faces the camera.</summary>
public sealed class WorldSprite : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Vector2 Size { get; set; } = Vector2.One;

    internal override void Draw(DrawLists lists)
    {
        if (Sprite is not null)
            lists.AddSprite(Sprite, Transform.Position, Size * Transform.Scale.X, Color * Shown);
    }
}
