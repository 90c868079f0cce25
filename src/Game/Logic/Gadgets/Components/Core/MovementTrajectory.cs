namespace Game.Logic.Gadgets.Components.Core;

/// <summary>A path of world points that is travelled at a constant speed.</summary>
public sealed class MovementTrajectory
{
    private const float MinSpeed = 0.0001f;

    private readonly Vector3[] points;
    private readonly float speed;
    private readonly float[] segmentLengths;
    private readonly float totalLength;

    /// <summary>Keeps the array itself, so the caller must not write to it again.</summary>
    public MovementTrajectory(Vector3[] points, float speed)
    {
        this.points = points;
        this.speed = Math.Max(speed, MinSpeed);
        segmentLengths = [.. points.Zip(points.Skip(1), Vector3.Distance)];
        totalLength = segmentLengths.Sum();
    }

    public Vector3 StartPosition => points[0];

    public Vector3 EndPosition => points is [.., var last] ? last : Vector3.Zero;

    /// <summary>Lays the points along a sine arc that peaks <paramref name="height"/> above the middle of its travel.</summary>
    public static void BuildArc(Span<Vector3> points, Vector3 origin, Vector3 travel, float height)
    {
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            points[i] = origin + travel * t + Vector3.UnitY * (float.SinPi(t) * height);
        }
    }

    /// <summary>Gives the position at a time since the launch, and whether the way goes on from there.</summary>
    public bool Evaluate(float time, out Vector3 position)
    {
        var distance = Math.Max(time, 0) * speed;
        if (distance >= totalLength)
        {
            position = EndPosition;
            return false;
        }

        var segment = 0;
        for (; distance > segmentLengths[segment] && segment < segmentLengths.Length - 1; segment++)
            distance -= segmentLengths[segment];

        var t = segmentLengths[segment] > 0 ? Scalar.Clamp01(distance / segmentLengths[segment]) : 1;
        position = Vector3.Lerp(points[segment], points[segment + 1], t);
        return true;
    }
}
