namespace Content.Levels.Maps;

/// <summary>A floor plan that has been read. Points and sizes are in world x and z.</summary>
public sealed record LevelMap(
    LocationPalette Palette,
    Vector2 Min,
    Vector2 Max,
    IReadOnlyList<MapWall> Walls,
    IReadOnlyList<MapRoom> Rooms,
    IReadOnlyList<MapOpening> Openings,
    IReadOnlyList<MapMark> Marks)
{
    public IEnumerable<(T Symbol, MapMark Mark)> All<T>() where T : Symbol =>
        Marks.Where(mark => mark.Symbol is T).Select(mark => ((T)mark.Symbol, mark));

    public IEnumerable<MapOpening> OpeningsOf(MapRoom room) => Openings.Where(opening => opening.Rooms.Contains(room));
}

public sealed record MapWall(Vector2 From, Vector2 To, bool IsLow);

/// <summary>It reaches out to the middle lines of its walls.</summary>
public sealed record MapRoom(Symbol.Room Symbol, Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;
}

/// <summary>The yaw is 0 in a wall that faces the camera, and 90 in one that runs away from it.</summary>
public sealed record MapOpening(
    int Id, Symbol.Opening Symbol, Vector2 Center, float Gap, float Yaw, IReadOnlyList<MapRoom> Rooms);

public sealed record MapMark(Symbol Symbol, Cell Cell, MapRoom? Room)
{
    public Vector3 Position => Cell.Center.OnGround();
}
