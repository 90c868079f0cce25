using Engine.Physics;

namespace Engine.Navigation;

internal enum LegKind
{
    /// <summary>Nothing is in the way: head for the destination itself.</summary>
    Direct,

    /// <summary>Head for the point and ask again there.</summary>
    Corner,

    /// <summary>The point is as near as one can get.</summary>
    DeadEnd,
}

internal readonly record struct Leg(LegKind Kind, Vector3 Point = default);

/// <summary>Works out the next straight leg of a walk. It keeps the latest distance fields for whoever asks next.</summary>
internal sealed class RoutePlanner(NavGrid grid)
{
    private const int MaxFields = 16;
    private const int LookAheadCells = 32;

    /// <summary>How far from a place that cannot be reached a substitute is looked for.</summary>
    private const float SubstituteRadius = 6;

    /// <summary>A field serves a target that has moved this far from its goal, and is still in sight of it.</summary>
    private const float SharingRadius = 2;

    // The latest used comes last.
    private readonly List<DistanceField> fields = [];
    private readonly Stack<DistanceField> spareFields = [];

    public NavGrid Grid => grid;

    public void SetObstacles(IEnumerable<Collider> obstacles)
    {
        grid.SetObstacles(obstacles);
        fields.ForEach(spareFields.Push);
        fields.Clear();
    }

    public Leg NextLeg(Vector3 from, Vector3 to)
    {
        if (!grid.TryFindNearest(from, SubstituteRadius, out var start))
            return new Leg(LegKind.Direct);
        if (!grid.TryFindNearest(to, SubstituteRadius, out var goal, grid.RegionOf(start)))
            return new Leg(LegKind.DeadEnd, from);

        if (grid.IsLineClear(start, goal))
        {
            var end = grid.ClosestPointIn(goal, to);
            return (end - to).Flat().Length() < NavGrid.CellSize ? new Leg(LegKind.Direct) : new Leg(LegKind.DeadEnd, end);
        }

        Span<int> path = stackalloc int[LookAheadCells];
        var count = FieldFor(goal).Trace(start, path);
        var seen = 0;
        while (seen + 1 < count && grid.IsLineClear(start, path[seen + 1]))
            seen++;
        return new Leg(LegKind.Corner, grid.CenterOf(count > 0 ? path[seen] : goal));
    }

    private DistanceField FieldFor(int goal)
    {
        var index = fields.Count - 1;
        while (index >= 0 && !Serves(fields[index], goal))
            index--;

        DistanceField field;
        if (index >= 0 || fields.Count == MaxFields)
        {
            field = fields[Math.Max(0, index)];
            fields.RemoveAt(Math.Max(0, index));
        }
        else
        {
            field = spareFields.TryPop(out var spare) ? spare : new DistanceField(grid);
        }

        if (index < 0)
            field.Restart(goal);
        fields.Add(field);
        return field;
    }

    private bool Serves(DistanceField field, int goal) =>
        grid.CenterOf(field.Goal).DistanceTo(grid.CenterOf(goal)) <= SharingRadius && grid.IsLineClear(field.Goal, goal);
}
