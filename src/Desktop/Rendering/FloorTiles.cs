using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>
/// The painted floor round the view. A whole level's would take more memory than the rest of the game, so it is painted tile
/// by tile into a texture that repeats over the world, where a tile that comes near takes the slot of one left behind.
/// </summary>
/// <param name="density">In texels to the unit.</param>
internal sealed class FloorTiles(FloorPainter painter, float density) : IDisposable
{
    private const float TileSize = 4;
    private const float LargestSide = 6144;

    /// <summary>A software renderer holds every tile's work in memory until it is drawn, and a new level paints dozens.</summary>
    private const int TilesPerPortion = 12;

    private RenderTarget? target;
    private Vector2?[,] tileInSlot = new Vector2?[0, 0];

    public Texture2D Texture => target!.Texture;

    /// <summary>One repetition of the texture.</summary>
    public GroundArea Period => new(Vector2.Zero, Slots * TileSize);

    private Vector2 Slots => new(tileInSlot.GetLength(0), tileInSlot.GetLength(1));

    /// <summary>Paints what is missing of <paramref name="seen"/>, and one tile beyond, so that a walk spreads the work.</summary>
    public void Cover(GroundArea seen)
    {
        var needed = Floor(seen.Size / TileSize) + new Vector2(3);
        if (Vector2.GreaterThanAny(needed, Slots))
            Resize(Vector2.Max(needed, Slots));

        var first = Vector2.Round((seen.Center - Period.Size / 2) / TileSize);
        var painted = 0;
        for (var x = 0; x < Slots.X; x++)
        {
            for (var y = 0; y < Slots.Y; y++)
            {
                var tile = first + new Vector2(x, y);
                var isDue = painted == 0 || AreaOf(tile).Overlaps(seen);
                if (!isDue || !PaintIfMissing(tile))
                    continue;

                if (++painted % TilesPerPortion == 0)
                    Gpu.Finish();
            }
        }
    }

    public void Dispose()
    {
        target?.Dispose();
        painter.Dispose();
    }

    private static Vector2 Floor(Vector2 value) => Vector2.Round(value, MidpointRounding.ToNegativeInfinity);

    private static GroundArea AreaOf(Vector2 tile) => new(tile * TileSize, new(TileSize));

    private void Resize(Vector2 slots)
    {
        tileInSlot = new Vector2?[(int)slots.X, (int)slots.Y];
        var tileTexels = MathF.Floor(Math.Min(density * TileSize, LargestSide / Math.Max(slots.X, slots.Y)));
        RenderTarget.Fit(ref target, slots * tileTexels, TargetKind.Color).Bind();
        Raylib.SetTextureWrap(Texture, TextureWrap.Repeat);
        painter.Rehearse();
    }

    private bool PaintIfMissing(Vector2 tile)
    {
        var slot = tile - Floor(tile / Slots) * Slots;
        ref var held = ref tileInSlot[(int)slot.X, (int)slot.Y];
        if (held == tile)
            return false;

        held = tile;
        var texels = target!.Size / Slots;
        target.BindPart(slot * texels, texels);
        painter.Paint(AreaOf(tile));
        Rlgl.DisableScissorTest();
        return true;
    }
}
