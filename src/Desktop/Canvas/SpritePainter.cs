/*
 * Turns a sprite into a single quad for the picture shader, or skips it when its fill is empty or
 * no texture is found.
 */
using Engine.UI.Drawing;

namespace Desktop.Canvas;

internal sealed class SpritePainter(QuadBatch batch, SpriteTextures textures)
{
    public void Paint(in SpriteDraw sprite)
    {
        if (sprite.Fill.IsEmpty() || textures.Find(sprite.Sprite) is not { } texture)
            return;

        var placement = Placement.At(sprite.Center, sprite.Rotation);
        // Set before Add, which records the current picture with the quad. Successive sprites with
        // the same texture and clip share a draw call.
        batch.Picture = texture.Id;
        batch.Add(batch.PictureShader,
            Corner(sprite, placement, 0, 0), Corner(sprite, placement, 0, 1),
            Corner(sprite, placement, 1, 1), Corner(sprite, placement, 1, 0));
    }

    /// <summary>
    /// Here v runs down while y runs up, so v = 0 lands at the top. Mirroring flips the position
    /// and keeps u: u = 0 moves from the left edge to the right.
    /// </summary>
    private static QuadVertex Corner(in SpriteDraw sprite, in Matrix3x2 placement, float u, float v) => new()
    {
        Position = Vector2.Transform(new Vector2(sprite.IsMirrored ? 0.5f - u : u - 0.5f, 0.5f - v) * sprite.Size, placement),
        Point = new Vector2(u, v),
        HalfSize = sprite.Size / 2,
        Fill = sprite.Fill.ToVector(),
        Color = sprite.Tint.ToVector(),
    };
}
