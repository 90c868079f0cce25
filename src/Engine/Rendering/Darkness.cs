namespace Engine.Rendering;

/// <summary>
/// Darkens, as far as its opacity says, a rectangle of the world around its object and all that stands in it. Let it end
/// on the middle lines of a room's walls.
/// </summary>
public sealed class Darkness(Vector2 size) : Renderer
{
    private const float WallHeight = 3;

    public Vector2 Size { get; } = size;

    internal override void Draw(DrawLists lists)
    {
        if (Shown.A is > 0 and var amount && lists.Sees(Transform.Position, Size.Length() / 2 + WallHeight))
            lists.AddDarkness(Transform.Position, Size, amount);
    }
}
