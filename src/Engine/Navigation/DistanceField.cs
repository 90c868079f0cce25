namespace Engine.Navigation;

/// <summary>
/// The walking distance of cells from one goal. It spreads from the goal only as far as it has been asked about, and goes
/// on from there for the next asker, so a crowd with one goal pays for one search.
/// </summary>
internal sealed class DistanceField(NavGrid grid)
{
    private const int StraightCost = 5;
    private const int DiagonalCost = 7;
    private const int BucketCount = DiagonalCost + 1;
    private const ushort Unreached = ushort.MaxValue;

    private readonly ushort[] distances = new ushort[grid.CellCount];

    // Costs are small whole numbers, so a ring of lists by distance does the work of a priority queue.
    private readonly List<int>[] frontier = [.. Enumerable.Range(0, BucketCount).Select(_ => new List<int>(capacity: 128))];
    private int nextDistance;
    private int waiting;

    public int Goal { get; private set; }

    public void Restart(int goal)
    {
        Array.Fill(distances, Unreached);
        foreach (var bucket in frontier)
            bucket.Clear();
        (Goal, nextDistance, waiting) = (goal, 0, 0);
        Offer(goal, 0);
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the first cells on the way from <paramref name="cell"/> and counts them.
    /// </summary>
    public int Trace(int cell, Span<int> path)
    {
        while (waiting > 0 && distances[cell] >= nextDistance)
            Spread();

        var count = 0;
        while (count < path.Length && cell != Goal && distances[cell] != Unreached)
            path[count++] = cell = Downhill(cell);
        return count;
    }

    private void Spread()
    {
        var (distance, columns) = (nextDistance++, grid.Columns);
        var bucket = frontier[distance % BucketCount];
        foreach (var cell in bucket)
        {
            if (distances[cell] != distance)
                continue;

            var (west, east) = (Offer(cell - 1, distance + StraightCost), Offer(cell + 1, distance + StraightCost));
            for (var ahead = cell - columns; ahead <= cell + columns; ahead += 2 * columns)
            {
                if (!Offer(ahead, distance + StraightCost))
                    continue;
                if (west)
                    Offer(ahead - 1, distance + DiagonalCost);
                if (east)
                    Offer(ahead + 1, distance + DiagonalCost);
            }
        }

        waiting -= bucket.Count;
        bucket.Clear();
    }

    /// <returns>Whether the cell is walkable.</returns>
    private bool Offer(int cell, int distance)
    {
        if (!grid.IsWalkable(cell))
            return false;

        if (distance < distances[cell])
        {
            distances[cell] = (ushort)distance;
            frontier[distance % BucketCount].Add(cell);
            waiting++;
        }

        return true;
    }

    private int Downhill(int cell)
    {
        var best = cell;
        for (var ahead = cell - grid.Columns; ahead <= cell + grid.Columns; ahead += grid.Columns)
        {
            for (var side = -1; side <= 1; side++)
            {
                if (distances[ahead + side] < distances[best] && grid.IsWalkable(ahead) && grid.IsWalkable(cell + side))
                    best = ahead + side;
            }
        }

        return best;
    }
}
