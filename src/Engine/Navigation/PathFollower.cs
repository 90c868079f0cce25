namespace Engine.Navigation;

/// <summary>
/// Steers one walker to a destination that may move, in straight legs from corner to corner. It gets as near as it can to
/// one that is out of reach, and walks straight where there is no <see cref="NavSurface"/>.
/// </summary>
public sealed class PathFollower
{
    private const float ReplanInterval = 0.25f;
    private const float CornerRadius = 0.3f;

    /// <summary>A destination that has moved farther than this is planned for at once.</summary>
    private const float DestinationSlack = 1;

    private Leg leg;
    private Vector3 plannedDestination;
    private double replanAt = double.NegativeInfinity;

    public float ArrivalDistance { get; set; } = 0.2f;

    /// <summary>Call it every frame. Gives the level direction to walk in, or zero where there is no getting nearer.</summary>
    public Vector3 Steer(Vector3 position, Vector3 destination)
    {
        var isAtCorner = leg.Kind == LegKind.Corner && IsWithin(CornerRadius, leg.Point - position);
        if (isAtCorner || Frame.Time >= replanAt || !IsWithin(DestinationSlack, destination - plannedDestination))
        {
            leg = NavMap.Current.Planner?.NextLeg(position, destination) ?? new Leg(LegKind.Direct);
            (plannedDestination, replanAt) = (destination, Frame.Time + ReplanInterval);
        }

        var way = (leg.Kind == LegKind.Direct ? destination : leg.Point) - position;
        return leg.Kind != LegKind.Corner && IsWithin(ArrivalDistance, way) ? Vector3.Zero : way.Flat().Normalized();
    }

    /// <summary>Drops the plan, as after a teleport.</summary>
    public void Reset() => replanAt = double.NegativeInfinity;

    private static bool IsWithin(float distance, Vector3 way) => way.Flat().LengthSquared() <= distance * distance;
}
