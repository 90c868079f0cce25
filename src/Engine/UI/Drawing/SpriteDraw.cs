using Engine.Rendering;

namespace Engine.UI.Drawing;

/// <summary>A tinted picture, stretched to <paramref name="Size"/> and turned about its centre.</summary>
public readonly record struct SpriteDraw(Sprite Sprite, Vector2 Center, Vector2 Size, Color Tint)
{
    public float Rotation { get; init; }

    public bool IsMirrored { get; init; }

    public Fill Fill { get; init; }
}
