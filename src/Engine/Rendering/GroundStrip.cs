namespace Engine.Rendering;

/// <summary>A pointed strip of running chevrons that lies along its object's forward and stretches with its scale.</summary>
public sealed class GroundStrip : Renderer
{
    private const float ScrollSpeed = 2.5f;

    public Color Color { get; set; } = Color.White;

    public float Length { get; set; } = 1;

    public float Width { get; set; } = 1.1f;

    /// <summary>Whether the object is at the strip's middle rather than at its start.</summary>
    public bool IsCentered { get; init; }

    /// <summary>The object's own axis along which it lies, if not the forward one.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitZ;

    internal override void Draw(DrawLists lists)
    {
        var start = IsCentered ? -Length / 2 : 0;
        var (from, to) = (Transform.ToWorld(Axis * start), Transform.ToWorld(Axis * (start + Length)));
        lists.AddStrip(from, to, Width * Transform.Scale.X, Color * Shown, Frame.Time * ScrollSpeed % 1);
    }
}
