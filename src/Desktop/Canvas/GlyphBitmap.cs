using Raylib_cs;

namespace Desktop.Canvas;

/// <summary>A glyph's coverage, top row first, inside an empty rim. <paramref name="BottomLeft"/> is from the pen.</summary>
internal sealed record GlyphBitmap(byte[] Coverage, int Width, int Height, Vector2 BottomLeft)
{
    private const int Rim = 2;

    public static unsafe GlyphBitmap Rasterise(GlyphKey key)
    {
        var font = key.Font;
        int codePoint = key.Character;
        GlyphInfo* glyph;
        fixed (byte* data = font.Data)
            glyph = Raylib.LoadFontData(data, font.Data.Length, key.Height, &codePoint, 1, FontType.Default);

        var (image, margin) = (glyph->Image, Rim + key.Outline);
        var (width, height) = (image.Width + 2 * margin, image.Height + 2 * margin);
        var coverage = new byte[width * height];
        for (var row = 0; row < image.Height; row++)
        {
            var source = new ReadOnlySpan<byte>((byte*)image.Data + row * image.Width, image.Width);
            source.CopyTo(coverage.AsSpan((row + margin) * width + margin));
        }

        // The rasteriser measures down from the ascent, which it cuts to whole pixels.
        var ascent = (int)(key.Height * font.Ascent / (font.Ascent + font.Descent));
        var bottomLeft = new Vector2(glyph->OffsetX - margin, ascent - glyph->OffsetY - image.Height - margin);
        Raylib.UnloadFontData(glyph, 1);
        return new GlyphBitmap(key.Outline > 0 ? Thicken(coverage, width, key.Outline) : coverage, width, height, bottomLeft);
    }

    /// <summary>Stamps a disc on every pixel of the glyph's edge, which gives an outline with round joins.</summary>
    private static byte[] Thicken(byte[] coverage, int width, int radius)
    {
        var thick = (byte[])coverage.Clone();
        for (var at = 0; at < coverage.Length; at++)
        {
            if (coverage[at] == 0 || (coverage[at - 1] & coverage[at + 1] & coverage[at - width] & coverage[at + width]) == 255)
                continue;

            var reach = radius + coverage[at] / 255f;
            for (var dy = -radius; dy <= radius; dy++)
            {
                for (var dx = -radius; dx <= radius; dx++)
                {
                    ref var pixel = ref thick[at + dy * width + dx];
                    if (pixel < 255)
                        pixel = (byte)Math.Clamp((reach - MathF.Sqrt(dx * dx + dy * dy)) * 255, pixel, 255);
                }
            }
        }

        return thick;
    }
}
