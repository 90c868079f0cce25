namespace Engine.UI.Drawing;

/// <summary>A colour that runs from the top edge of a shape to its bottom edge.</summary>
public readonly record struct Gradient(Color Top, Color Bottom)
{
    public static implicit operator Gradient(Color color) => new(color, color);

    public static Gradient operator *(Gradient gradient, Color tint) => new(gradient.Top * tint, gradient.Bottom * tint);
}

/// <summary>A rounded box, turned about its centre.</summary>
public readonly record struct BoxDraw(Vector2 Center, Vector2 Size, Gradient Color)
{
    public float Rotation { get; init; }

    /// <summary>Never more than half the shorter side, which makes a disc or a pill.</summary>
    public float Radius { get; init; }

    /// <summary>The border lies inside the box and replaces the colour there.</summary>
    public float BorderWidth { get; init; }

    public Gradient BorderColor { get; init; }

    /// <summary>
    /// Blurs the edge: the box fades smoothly from opaque this far inside its edge to nothing this far outside. A shadow
    /// or a glow is a soft box of its own.
    /// </summary>
    public float Softness { get; init; }

    public Fill Fill { get; init; }
}
