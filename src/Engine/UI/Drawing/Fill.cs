namespace Engine.UI.Drawing;

public enum FillMode
{
    /// <summary>The whole shape shows.</summary>
    None,

    /// <summary>From the left edge to the right.</summary>
    Horizontal,

    /// <summary>From the bottom edge to the top.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>The part of a shape that shows, between two fractions of the way that <paramref name="Mode"/> names.</summary>
public readonly record struct Fill(FillMode Mode, float From, float To);
