namespace Engine.Rendering;

internal readonly record struct RingStyle(float Width, float Arc = 1, int Dashes = 0, float Fill = 0);

/// <summary>A ring, disc or progress arc that lies flat around its object and grows with the object's x scale.</summary>
public sealed class GroundRing : Renderer
{
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 1;

    /// <summary>Of the line, inwards from the radius, in world units whatever the scale.</summary>
    public float Width { get; set; } = 0.07f;

    /// <summary>The share of the circle that is drawn, clockwise from world forward.</summary>
    public float Arc { get; set; } = 1;

    public int Dashes { get; init; }

    /// <summary>The opacity of the inside, which is densest at the rim.</summary>
    public float Fill { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The height of a wall of light that stands on the ring.</summary>
    public float CurtainHeight { get; init; }

    /// <summary>How strongly it lights the floor.</summary>
    public float Light { get; init; }

    internal override void Draw(DrawLists lists)
    {
        var (center, radius, color) = (Transform.Position, Radius * Transform.Scale.X, Color * Shown);
        lists.AddRing(center, radius, new RingStyle(Width, Arc, Dashes, Fill), color, Spin * Frame.Time);
        if (CurtainHeight > 0)
            lists.AddCurtain(center, radius - Width / 2, CurtainHeight, color.WithAlpha(color.A * 0.35f));
        if (Light > 0)
            lists.AddLamp(center, radius * 1.6f, color.WithAlpha(color.A * Light));
    }
}
