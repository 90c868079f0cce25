using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Where characters can walk. Without a running <see cref="NavSurface"/> that is nowhere.</summary>
public sealed class NavMap
{
    /// <summary>A body that leans on a wall is outside the walkable cells, but no farther than this.</summary>
    internal const float Leeway = 1;

    private const float LevelReach = 1e4f;

    private readonly List<NavObstacle> obstacles = [];
    private NavSurface? surface;
    private RoutePlanner? planner;
    private bool haveObstaclesChanged;

    public static NavMap Current => GameLoop.Current.Navigation;

    internal RoutePlanner? Planner
    {
        get
        {
            if (surface is null)
                return null;

            planner ??= new RoutePlanner(Survey(surface.Clearance));
            if (haveObstaclesChanged)
            {
                haveObstaclesChanged = false;
                planner.SetObstacles(obstacles.SelectMany(obstacle => obstacle.Object.GetAllInChildren<Collider>()));
            }

            return planner;
        }
    }

    /// <summary>The walkable point nearest to <paramref name="point"/>, if there is one within the radius.</summary>
    public bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = default;
        if (Planner?.Grid is not { } grid || !grid.TryFindNearest(point, radius, out var cell))
            return false;

        nearest = grid.ClosestPointIn(cell, point);
        return true;
    }

    /// <summary>Whether one can walk all the way. It costs next to nothing, however far that is.</summary>
    public bool HasPath(Vector3 from, Vector3 to) =>
        Planner?.Grid is { } grid
        && grid.TryFindNearest(from, Leeway, out var start)
        && grid.TryFindNearest(to, Leeway, out var end)
        && grid.RegionOf(start) == grid.RegionOf(end);

    internal void Open(NavSurface opened) => (surface, planner, haveObstaclesChanged) = (opened, null, true);

    internal void Close(NavSurface closed)
    {
        if (surface == closed)
            (surface, planner) = (null, null);
    }

    internal void Add(NavObstacle obstacle)
    {
        obstacles.Add(obstacle);
        haveObstaclesChanged = true;
    }

    internal void Remove(NavObstacle obstacle) => haveObstaclesChanged |= obstacles.Remove(obstacle);

    private static NavGrid Survey(float clearance)
    {
        var solids = PhysicsWorld.Current.Solids;
        var everywhere = Bounds.Around(Vector3.Zero, new Vector3(LevelReach));
        var ground = solids.Near(everywhere, Layers.Ground).ToArray();
        var walls = solids.Near(everywhere, Layers.Obstacles).ToArray().Where(wall => wall.GetInParents<NavObstacle>() is null);
        return new NavGrid(ground, walls, clearance);
    }
}
