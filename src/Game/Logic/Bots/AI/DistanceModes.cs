/*
 * Tests whether two transforms lie within a range, with or without height. A negative range counts
 * as 0.
 */
namespace Game.Logic.Bots.AI;

public enum DistanceModes
{
    HorizontalXZ,
    Full3D,
}

internal static class DistanceModesExtensions
{
    public static bool IsWithin(this DistanceModes mode, float range, Transform from, Transform to)
    {
        var way = to.Position - from.Position;
        return (mode == DistanceModes.HorizontalXZ ? way.Flat() : way).Length() <= Math.Max(0, range);
    }
}
