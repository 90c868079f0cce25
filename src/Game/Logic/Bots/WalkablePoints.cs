/*
 * Finds random places to walk to by snapping a wish to the navigation map and requiring a path to
 * it.
 */
using Engine.Navigation;

namespace Game.Logic.Bots;

internal static class WalkablePoints
{
    private const float MinSampleRadius = 0.1f;

    /// <summary>The walkable point nearest to <paramref name="wanted"/>, if one can walk there.</summary>
    public static Vector3? Reachable(Vector3 from, Vector3 wanted, float sampleRadius) =>
        NavMap.Current.TrySample(wanted, Math.Max(MinSampleRadius, sampleRadius), out var point)
            && NavMap.Current.HasPath(from, point)
            ? point
            : null;

    public static Vector3? PickAround(Vector3 from, float radius, float minDistance, float sampleRadius, int tries)
    {
        for (var i = 0; i < Math.Max(1, tries); i++)
        {
            // A negative radius counts as 0, which makes the starting point itself the wish.
            var wanted = from + Randoms.Gameplay.InsideUnitCircle().OnGround() * Math.Max(0, radius);
            // Distance is measured after snapping, which can pull a point closer, and ignores
            // height.
            if (Reachable(from, wanted, sampleRadius) is { } point && (point - from).Flat().Length() >= minDistance)
                return point;
        }

        return null;
    }
}
