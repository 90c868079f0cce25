/*
 * Turns floor and wall colliders into a grid of cells and answers which are walkable, which
 * connect and what a straight line crosses. One array holds the state of each cell: blocked,
 * walkable but unlabelled, or the number of its region. The constructor paints floors, then walls,
 * and keeps a copy; SetObstacles starts again from that copy, paints the obstacles and labels the
 * regions. It must run once before regions are compared, since until then each walkable cell has
 * the same label.
 */
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// The flat floor as square cells, numbered row by row. Each walkable cell knows its region: the cells it connects to.
/// The outermost cells are never walkable, so a walkable cell's neighbours need no range check.
/// </summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;

    private const float Headroom = 2;
    private const int Blocked = 0;
    /// <summary>
    /// Walkable, but not yet given a region. Regions are named by cell numbers above 0, as cell 0
    /// lies on the border, so no region clashes with this or Blocked.
    /// </summary>
    private const int Unlabelled = -1;

    private readonly Vector3 origin;
    private readonly int rows;
    private readonly float clearance;
    private readonly int[] withoutObstacles;
    private readonly int[] regions;
    private readonly Stack<int> toLabel = [];

    public NavGrid(Collider[] ground, IEnumerable<Collider> walls, float clearance)
    {
        // Without any ground this is an empty box at zero, which makes a grid of two by two
        // blocked cells instead of throwing.
        var area = ground.Select(floor => floor.Bounds).DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
        this.clearance = clearance;
        // Starts one cell before the floor to make room for the blocked border: a floor 10 wide
        // gets 20 + 2 columns. The height is that of the highest ground.
        origin = new Vector3(area.Min.X - CellSize, area.Max.Y, area.Min.Z - CellSize);
        (Columns, rows) = (Scalar.CeilToInt(area.Size.X / CellSize) + 2, Scalar.CeilToInt(area.Size.Z / CellSize) + 2);
        regions = new int[Columns * rows];

        foreach (var floor in ground)
            Paint(floor.Shape, margin: 0.01f, Unlabelled);
        // Has to follow the floors, because the last paint wins.
        Block(walls);
        withoutObstacles = [.. regions];
    }

    public int Columns { get; }

    public int CellCount => regions.Length;

    public bool IsWalkable(int cell) => regions[cell] != Blocked;

    public int RegionOf(int cell) => regions[cell];

    public Vector3 CenterOf(int cell) => CenterOf(cell % Columns, cell / Columns);

    public Vector3 ClosestPointIn(int cell, Vector3 point) => ClosestPointIn(cell % Columns, cell / Columns, point);

    public void SetObstacles(IEnumerable<Collider> obstacles)
    {
        // This wipes the old labels too, as an obstacle that comes or goes can split or join
        // regions.
        withoutObstacles.CopyTo(regions, 0);
        Block(obstacles);
        for (var cell = 0; cell < regions.Length; cell++)
        {
            if (regions[cell] == Unlabelled)
                Label(cell, region: cell);
        }
    }

    /// <summary>As seen from above. With a <paramref name="region"/>, only its cells count.</summary>
    public bool TryFindNearest(Vector3 point, float radius, out int nearest, int? region = null)
    {
        var (column, row) = Locate(point);
        var best = radius * radius;
        nearest = -1;
        for (var ring = 0; ring < Math.Max(Columns, rows); ring++)
        {
            // The point may be at the very edge of its cell, so ring 3 is only sure to be 2 cells,
            // or 1 unit, away. The search ends once no cell of the ring can beat the best.
            var ringDistance = Math.Max(0, ring - 1) * CellSize;
            if (ringDistance * ringDistance > best || (best == 0 && nearest >= 0))
                break;

            for (var z = Math.Max(0, row - ring); z <= Math.Min(rows - 1, row + ring); z++)
            {
                // The first and last rows of a ring are walked whole, those between only at their
                // two ends.
                var stride = Math.Abs(z - row) == ring ? 1 : 2 * ring;
                for (var x = column - ring; x <= column + ring; x += stride)
                {
                    var cell = z * Columns + x;
                    // The column is checked first, since one out of range would wrap into a
                    // neighbouring row.
                    if (x < 0 || x >= Columns || !IsWalkable(cell) || (region is not null && regions[cell] != region))
                        continue;

                    var distance = (ClosestPointIn(x, z, point) - point).Flat().LengthSquared();
                    if (distance <= best)
                        (best, nearest) = (distance, cell);
                }
            }
        }

        return nearest >= 0;
    }

    /// <summary>Whether every cell under the line between the two centres is walkable.</summary>
    public bool IsLineClear(int from, int to)
    {
        var (across, along) = (to % Columns - from % Columns, to / Columns - from / Columns);
        var (stepX, stepZ) = (Math.Sign(across), Math.Sign(along) * Columns);
        (across, along) = (Math.Abs(across), Math.Abs(along));
        // The sign of the error tells which edge the line crosses next. For 2 across and 1 along
        // it runs 1, -1, 3: a step in x, one in z, one in x. The starting cell itself is not
        // tested.
        for (int cell = from, error = across - along; cell != to;)
        {
            // The line passes exactly through a corner here, and both cells beside it must be
            // free, the same rule by which DistanceField allows diagonal steps.
            if (error == 0 && !(IsWalkable(cell + stepX) && IsWalkable(cell + stepZ)))
                return false;

            (cell, error) = error switch
            {
                > 0 => (cell + stepX, error - 2 * along),
                < 0 => (cell + stepZ, error + 2 * across),
                _ => (cell + stepX + stepZ, 2 * (across - along)),
            };
            if (!IsWalkable(cell))
                return false;
        }

        return true;
    }

    private void Block(IEnumerable<Collider> walls)
    {
        foreach (var wall in walls)
        {
            var (bottom, top) = (wall.Bounds.Min.Y - origin.Y, wall.Bounds.Max.Y - origin.Y);
            // What is low enough to step onto, or starts at head height or above, does not block.
            if (!wall.IsTrigger && top > CharacterMover.StepHeight && bottom < Headroom)
                Paint(wall.Shape, clearance, Blocked);
        }
    }

    private void Paint(in Shape shape, float margin, int value)
    {
        var area = shape.Bounds.Grown(margin);
        // Locate gives inner cells only, which is what keeps the border blocked.
        var (min, max) = (Locate(area.Min), Locate(area.Max));
        for (var z = min.Row; z <= max.Row; z++)
        {
            for (var x = min.Column; x <= max.Column; x++)
            {
                // Testing at the shape's own height lets a floor or wall count wherever it lies
                // vertically.
                if (shape.Touches(CenterOf(x, z) with { Y = shape.Center.Y }, margin))
                    regions[z * Columns + x] = value;
            }
        }
    }

    private void Label(int seed, int region)
    {
        regions[seed] = region;
        toLabel.Push(seed);
        while (toLabel.TryPop(out var cell))
        {
            foreach (var next in (ReadOnlySpan<int>)[cell - 1, cell + 1, cell - Columns, cell + Columns])
            {
                if (regions[next] != Unlabelled)
                    continue;

                // Labelled before it is pushed, so that no cell is pushed twice. Four neighbours
                // are enough, because a diagonal step needs both cells beside it free.
                regions[next] = region;
                toLabel.Push(next);
            }
        }
    }

    // A point beyond the floor gives the nearest inner cell. The order of the clamps keeps a floorless grid in range.
    private (int Column, int Row) Locate(Vector3 point)
    {
        var cells = (point - origin) / CellSize;
        return (Math.Max(1, Math.Min((int)cells.X, Columns - 2)), Math.Max(1, Math.Min((int)cells.Z, rows - 2)));
    }

    private Vector3 CenterOf(int column, int row) => origin + new Vector3(column + 0.5f, 0, row + 0.5f) * CellSize;

    private Vector3 ClosestPointIn(int column, int row, Vector3 point) =>
        Bounds.Around(CenterOf(column, row), new Vector3(CellSize / 2, 0, CellSize / 2)).ClosestPoint(point);
}
