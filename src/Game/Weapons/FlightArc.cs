namespace Game.Weapons;

/// <summary>A parabola whose middle is <paramref name="Bulge"/> away from the straight line.</summary>
public readonly record struct FlightArc(Vector3 Start, Vector3 End, Vector3 Bulge)
{
    public Vector3 EvaluateTrajectoryPoint(float t)
    {
        t = Scalar.Clamp01(t);
        return Vector3.Lerp(Start, End, t) + Bulge * (4 * t * (1 - t));
    }
}
