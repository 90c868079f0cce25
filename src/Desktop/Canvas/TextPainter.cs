/*
 * Turns a piece of text into glyph quads in the shared batch. Paint picks one of a few raster
 * heights and the scale that brings it back to the wanted size, then runs PaintGlyphs over the
 * text, once for a visible outline and once for the fill. Each glyph comes from the atlas under a
 * key of font, character, raster height and outline.
 */
using Engine.UI.Drawing;

namespace Desktop.Canvas;

internal sealed class TextPainter(QuadBatch batch, GlyphAtlas atlas)
{
    // Small text is rasterised at twice its size, which keeps it crisp wherever between two pixels a letter starts.
    private const float Oversampling = 2;
    private const float MaxOversampledHeight = 128;
    private const float MaxRasterHeight = 400;

    // Tweened text passes through every size; it shares a few of them.
    private const float SizesPerDoubling = 8;

    public void Paint(in TextDraw text)
    {
        var height = text.Size * (text.Font.Ascent + text.Font.Descent);
        if (height < 1)
            return;

        var rasterHeight = RasterHeightFor(height);
        var scale = height / rasterHeight;
        if (text.OutlineWidth > 0 && text.OutlineColor.A > 0)
        {
            // The atlas wants the outline in raster pixels, so the scale is divided out; at least
            // 1 keeps a thin outline from rounding to 0, the fill's key.
            var outline = Math.Max(1, (int)MathF.Round(text.OutlineWidth / scale));
            PaintGlyphs(text, rasterHeight, outline, scale, text.OutlineColor.ToVector());
        }

        // Added after the outline, so that the fill comes later in the batch.
        PaintGlyphs(text, rasterHeight, outline: 0, scale, text.Color.ToVector());
    }

    private static int RasterHeightFor(float height)
    {
        // Height 20 wants 40, height 100 stops at 128, and height 200 is rasterised unenlarged.
        var wanted = MathF.Min(MathF.Min(height * Oversampling, MathF.Max(height, MaxOversampledHeight)), MaxRasterHeight);
        // Rounds to the nearest eighth of a doubling: 40 becomes 2^5.375, so 41.
        return (int)MathF.Round(MathF.Pow(2, MathF.Round(MathF.Log2(wanted) * SizesPerDoubling) / SizesPerDoubling));
    }

    private void PaintGlyphs(in TextDraw text, int rasterHeight, int outline, float scale, Vector4 color)
    {
        var placement = Placement.At(Vector2.Round(text.Origin), text.Rotation);
        var pen = Vector2.Zero;
        foreach (var character in text.Text.Span)
        {
            if (!char.IsWhiteSpace(character))
            {
                var (bounds, cell) = atlas.Get(new GlyphKey(text.Font, character, rasterHeight, outline));
                batch.Add(batch.ShapeShader, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

                QuadVertex Corner(float x, float y) => new()
                {
                    Kind = (float)QuadKind.Glyph,
                    Position = Vector2.Transform(pen + bounds.PointAt(new Vector2(x, y)) * scale, placement),
                    Point = cell.PointAt(new Vector2(x, 1 - y)),
                    Color = color,
                };
            }

            // Whitespace adds no quad but still moves the pen, which stays unrotated because
            // placement turns each corner.
            pen.X += text.Font.Advance(character) * text.Size + text.Spacing;
        }
    }
}
