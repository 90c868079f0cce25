using System.Runtime.InteropServices;

namespace Engine.Physics;

/// <summary>
/// Finds solid colliders by place. Each layer has its own grid, so a search for walls never wades through a crowd.
/// </summary>
internal sealed class SolidIndex
{
    private const int LayerCount = 32;

    private readonly LayerGrid?[] grids = new LayerGrid?[LayerCount];
    private readonly List<Collider> queued = [];
    private readonly List<Collider> found = [];
    private uint usedLayers;

    /// <summary>Notes that a collider has come, gone or changed; it is filed again before the next search.</summary>
    public void Queue(Collider collider)
    {
        if (collider.IsQueued)
            return;

        collider.IsQueued = true;
        queued.Add(collider);
    }

    /// <summary>The colliders whose bounds meet <paramref name="area"/>, valid until the next search.</summary>
    public ReadOnlySpan<Collider> Near(in Bounds area, Layers mask)
    {
        if (queued.Count > 0)
            Refresh();

        found.Clear();
        var cells = LayerGrid.CellsOf(area);
        for (var layers = (uint)mask & usedLayers; layers != 0; layers &= layers - 1)
            grids[BitOperations.TrailingZeroCount(layers)]!.Collect(area, cells, found);
        return CollectionsMarshal.AsSpan(found);
    }

    public void Refresh()
    {
        foreach (var collider in queued)
        {
            collider.IsQueued = false;
            File(collider);
        }

        queued.Clear();
    }

    private void File(Collider collider)
    {
        var entry = collider.Entry ??= new GridEntry(collider);
        if (!collider.IsRunning || collider.Object.Layer == Layers.None)
        {
            entry.Grid?.Remove(entry);
            return;
        }

        entry.Bounds = collider.Shape.Bounds;
        var (grid, cells) = (GridOf(collider.Object.Layer), LayerGrid.CellsOf(entry.Bounds));
        if (entry.Grid == grid && entry.Cells == cells)
            return;

        entry.Grid?.Remove(entry);
        grid.Add(entry, cells);
    }

    private LayerGrid GridOf(Layers layer)
    {
        var index = BitOperations.TrailingZeroCount((uint)layer);
        usedLayers |= 1u << index;
        return grids[index] ??= new LayerGrid();
    }
}
