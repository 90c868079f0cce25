using Engine.UI;
using Raylib_cs;
using Font = Engine.UI.Font;

namespace Desktop.Canvas;

/// <summary><paramref name="Height"/> (ascent plus descent) and <paramref name="Outline"/> are in raster pixels.</summary>
internal readonly record struct GlyphKey(Font Font, char Character, int Height, int Outline);

/// <summary><paramref name="Bounds"/> are raster pixels from the pen; the cell is in texture coordinates.</summary>
internal readonly record struct Glyph(Rect Bounds, Rect Cell);

/// <summary>One texture for all text. Glyphs are added in rows, at each size in use; when full it starts over, larger.</summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    private const int SmallestSize = 2048;
    private const int LargestSize = 4096;
    private const PixelFormat Format = PixelFormat.UncompressedGrayscale;

    private readonly Dictionary<GlyphKey, Glyph> glyphs = [];
    private int side = SmallestSize;
    private int x;
    private int rowTop;
    private int rowHeight;

    /// <summary>The last chance to draw the glyphs that were handed out so far.</summary>
    public event Action? Overwriting;

    public uint TextureId { get; private set; } = CreateTexture(SmallestSize);

    public Glyph Get(GlyphKey key)
    {
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Add(GlyphBitmap.Rasterise(key));
        return glyph;
    }

    public void Dispose() => Rlgl.UnloadTexture(TextureId);

    private static uint CreateTexture(int side)
    {
        var texture = new Texture2D { Id = Rlgl.LoadTexture(null, side, side, Format, 1), Mipmaps = 1 };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture.Id;
    }

    private Glyph Add(GlyphBitmap bitmap)
    {
        if (x + bitmap.Width > side)
            (x, rowTop, rowHeight) = (0, rowTop + rowHeight, 0);

        if (rowTop + bitmap.Height > side)
            StartOver();

        fixed (byte* pixels = bitmap.Coverage)
            Rlgl.UpdateTexture(TextureId, x, rowTop, bitmap.Width, bitmap.Height, Format, pixels);

        // The quad stops halfway through the bitmap's empty rim, so that filtering never reaches a neighbour.
        const float Inset = -0.5f;
        var size = new Vector2(bitmap.Width, bitmap.Height);
        var cell = new Rect(new Vector2(x, rowTop), size).Expanded(Inset);
        x += bitmap.Width;
        rowHeight = Math.Max(rowHeight, bitmap.Height);
        return new Glyph(new Rect(bitmap.BottomLeft, size).Expanded(Inset), new Rect(cell.Min / side, cell.Size / side));
    }

    private void StartOver()
    {
        Overwriting?.Invoke();
        glyphs.Clear();
        x = rowTop = rowHeight = 0;
        if (side == LargestSize)
            return;

        Rlgl.UnloadTexture(TextureId);
        TextureId = CreateTexture(side *= 2);
    }
}
