using Content.Levels.Maps;

namespace Content.Levels;

internal static class LevelScenery
{
    /// <summary>From a wall's middle line to the back of a prop that stands against it.</summary>
    private const float WallClearance = 0.7f;

    public static SceneObject Create(LevelMap map, Props props) => new SceneObject("Scenery").WithChildren(
    [
        .. map.Walls.Select(wall => Walls.Between(wall.From, wall.To, map.Palette, wall.IsLow ? Walls.LowHeight : Walls.Height)),
        .. map.All<Symbol.Scenery>().Select(scenery => Place(scenery.Symbol.Pick(props), scenery.Symbol, scenery.Mark)),
    ]);

    private static SceneObject Place(Prop prop, Symbol.Scenery scenery, MapMark mark)
    {
        var position = mark.Cell.Center;
        if (mark.Room is { } room)
        {
            // A prop that is drawn beside a wall moves right up to it, leaving no crack to get caught in.
            var size =
                scenery.Yaw == 0 ? new Vector2(prop.Footprint.X, prop.Footprint.Z) : new(prop.Footprint.Z, prop.Footprint.X);
            var margin = size / 2 + new Vector2(WallClearance);
            position = new(
                AgainstWall(position.X, room.Min.X, room.Max.X, margin.X),
                AgainstWall(position.Y, room.Min.Y, room.Max.Y, margin.Y));
        }

        return prop.Place(position.OnGround(), scenery.Yaw + scenery.Scatter * Wobble(mark.Cell));
    }

    private static float AgainstWall(float at, float min, float max, float margin) =>
        at - min <= Cell.Size.Y ? min + margin : max - at <= Cell.Size.Y ? max - margin : at;

    /// <summary>From -1 to 1, and the same in every raid.</summary>
    private static float Wobble(Cell cell) => MathF.Sin(cell.Column * 12.9f + cell.Row * 78.2f);
}
