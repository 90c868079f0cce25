/*
 * Files the solid colliders of one layer under the ground cells their bounds cover, so that a
 * search can skip those far from its area. SolidIndex gets a range from CellsOf and hands it to
 * Add or Collect; to refile an entry it calls Remove before Add. The entry itself keeps the cells
 * and the list position that Add gave it, and Remove relies on both to undo the filing.
 */
namespace Engine.Physics;

/// <summary>Where a solid collider is filed.</summary>
internal sealed class GridEntry(Collider collider)
{
    public Collider Collider { get; } = collider;

    public LayerGrid? Grid { get; set; }

    public Bounds Bounds { get; set; }

    public CellRange Cells { get; set; }

    public int MemberIndex { get; set; }

    /// <summary>The last search that met it, so that one which spans several cells is reported once.</summary>
    public long LastSearch { get; set; }
}

/// <summary>Both ends are included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public int Count => (MaxX - MinX + 1) * (MaxZ - MinZ + 1);
}

/// <summary>
/// The solid colliders of one layer by square cells on the ground. The cells wrap round, so the world has no edge.
/// </summary>
internal sealed class LayerGrid
{
    private const float CellSize = 2;
    private const int Side = 64;
    private const float FarthestCell = 1e6f;

    private readonly List<GridEntry> members = [];

    // Each cell is a chain of nodes out of one array, so walking into a new cell allocates nothing. Node 0 ends a chain.
    private readonly int[] heads = new int[Side * Side];
    private Node[] nodes = new Node[256];
    private int nodesUsed = 1;
    private int firstSpare;
    private long search;

    public static CellRange CellsOf(in Bounds bounds)
    {
        // Rounding puts cell n between 2n - 1 and 2n + 1: bounds from 0.5 to 3.5 divide to 0.25
        // and 1.75 and cover cells 0 to 2. The clamp keeps the casts to int in range, and no side
        // spans more than 64 cells, past which the same heads would come round again.
        var limit = new Vector3(FarthestCell);
        var min = Vector3.Round(Vector3.ClampNative(bounds.Min / CellSize, -limit, limit));
        var max = Vector3.Round(Vector3.ClampNative(bounds.Max / CellSize, -limit, limit));
        var (x, z) = ((int)min.X, (int)min.Z);
        return new(x, z, Math.Min((int)max.X, x + Side - 1), Math.Min((int)max.Z, z + Side - 1));
    }

    public void Add(GridEntry entry, CellRange cells)
    {
        (entry.Grid, entry.Cells, entry.MemberIndex, entry.LastSearch) = (this, cells, members.Count, 0);
        members.Add(entry);
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                // Taken before nodes is indexed, because it may replace the array with a larger
                // one.
                var node = TakeNode();
                nodes[node] = new Node { Entry = entry, Next = Head(x, z) };
                Head(x, z) = node;
            }
        }
    }

    public void Remove(GridEntry entry)
    {
        // The last member fills the hole, so nothing else shifts; its index must follow it.
        var last = members[entry.MemberIndex] = members[^1];
        last.MemberIndex = entry.MemberIndex;
        members.RemoveAt(members.Count - 1);
        entry.Grid = null;

        var cells = entry.Cells;
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
                Unlink(ref Head(x, z), entry);
        }
    }

    public void Collect(in Bounds area, CellRange cells, List<Collider> found)
    {
        // With no more members than cells, a plain scan visits less, and it meets each member once
        // without a stamp.
        if (members.Count <= cells.Count)
        {
            foreach (var member in members)
            {
                if (member.Bounds.Intersects(area))
                    found.Add(member.Collider);
            }

            return;
        }

        search++;
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                for (var node = Head(x, z); node != 0; node = nodes[node].Next)
                {
                    var entry = nodes[node].Entry;
                    // Cells 128 units apart share a chain, so the bounds must decide.
                    if (!entry.Bounds.Intersects(area) || entry.LastSearch == search)
                        continue;

                    entry.LastSearch = search;
                    found.Add(entry.Collider);
                }
            }
        }
    }

    private ref int Head(int x, int z) => ref heads[(z & (Side - 1)) * Side + (x & (Side - 1))];

    private int TakeNode()
    {
        if (firstSpare is not 0 and var spare)
        {
            firstSpare = nodes[spare].Next;
            return spare;
        }

        if (nodesUsed == nodes.Length)
            Array.Resize(ref nodes, nodesUsed * 2);
        return nodesUsed++;
    }

    /// <summary>
    /// The link is a head or the Next of the node before, so both are cut alike. The entry must be
    /// in this chain: at node 0 the walk would go round for ever.
    /// </summary>
    private void Unlink(ref int link, GridEntry entry)
    {
        while (nodes[link].Entry != entry)
            link = ref nodes[link].Next;

        var node = link;
        link = nodes[node].Next;
        nodes[node] = new Node { Next = firstSpare };
        firstSpare = node;
    }

    private struct Node
    {
        public GridEntry Entry;
        public int Next;
    }
}
