namespace Engine.Rendering;

/// <summary>A glowing line with a white core through a row of points: a laser, a tracer, an aiming arc.</summary>
public sealed class BeamLine : Renderer
{
    private const float LampSpacing = 1.6f;
    private const float LampRadius = 2;

    private Vector3[] points = [];

    /// <summary>The points themselves, to read or move.</summary>
    public Span<Vector3> Points => points.AsSpan(0, PointCount);

    public int PointCount
    {
        get;
        set
        {
            if (value > points.Length)
                Array.Resize(ref points, value);
            field = value;
        }
    }

    /// <summary>Whether the points are relative to the object rather than to the world.</summary>
    public bool IsLocal { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Width { get; set; } = 0.1f;

    /// <summary>From 0 to 1: how much each stretch fades towards its start.</summary>
    public float Tail { get; init; }

    /// <summary>The radius of a flare on both ends.</summary>
    public float EndGlow { get; init; }

    /// <summary>How strongly it lights the floor.</summary>
    public float Light { get; init; }

    public BeamLine SetPoints(params ReadOnlySpan<Vector3> row)
    {
        PointCount = row.Length;
        row.CopyTo(points);
        return this;
    }

    internal override void Draw(DrawLists lists)
    {
        var color = Color * Shown;
        for (var i = 1; i < PointCount; i++)
        {
            var (from, to) = (InWorld(i - 1), InWorld(i));
            lists.AddBeam(from, to, Width, color, Tail, roundEnds: PointCount == 2);
            for (var along = 0f; Light > 0 && along < from.DistanceTo(to); along += LampSpacing)
                lists.AddLamp(to.MoveTowards(from, along), LampRadius, color.WithAlpha(color.A * Light));
        }

        if (EndGlow <= 0 || PointCount < 2)
            return;

        var flicker = 1 + 0.12f * MathF.Sin(Frame.Time * 47);
        lists.AddGlow(InWorld(0), EndGlow * 0.8f * flicker, color, core: 1);
        lists.AddGlow(InWorld(PointCount - 1), EndGlow / flicker, color, core: 1.3f);
    }

    private Vector3 InWorld(int index) => IsLocal ? Transform.ToWorld(points[index]) : points[index];
}
