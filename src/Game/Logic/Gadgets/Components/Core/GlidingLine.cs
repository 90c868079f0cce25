using Engine.Rendering;

namespace Game.Logic.Gadgets.Components.Core;

/// <summary>A line that appears in its first shape and glides into every later one. It moves with its object.</summary>
internal sealed class GlidingLine
{
    private readonly BeamLine line;
    private readonly Vector3[] targetLocalPoints;

    public GlidingLine(BeamLine line, int pointCount)
    {
        this.line = line;
        targetLocalPoints = new Vector3[pointCount];
        line.IsLocal = true;
        Hide();
    }

    public bool IsVisible => line is { Enabled: true, PointCount: > 0 };

    public void Show(ReadOnlySpan<Vector3> worldPoints, float smoothingSpeed)
    {
        for (var i = 0; i < worldPoints.Length; i++)
            targetLocalPoints[i] = line.Transform.ToLocal(worldPoints[i]);

        if (!WouldGlide(smoothingSpeed))
            line.SetPoints(targetLocalPoints);

        line.Enabled = true;
    }

    public bool WouldGlide(float smoothingSpeed) => IsVisible && smoothingSpeed > 0;

    /// <summary>Returns the share of the way that it went, for whatever glides along.</summary>
    public float Glide(float smoothingSpeed)
    {
        var factor = smoothingSpeed > 0 ? Scalar.Damping(smoothingSpeed, Frame.DeltaTime) : 1;
        var rendered = line.Points;
        for (var i = 0; i < rendered.Length; i++)
            rendered[i] = Vector3.Lerp(rendered[i], targetLocalPoints[i], factor);

        return factor;
    }

    public void Hide() => (line.PointCount, line.Enabled) = (0, false);
}
