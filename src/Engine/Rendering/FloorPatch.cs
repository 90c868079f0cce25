namespace Engine.Rendering;

public enum FloorPattern
{
    /// <summary>Bolted metal panels of two units, with vents.</summary>
    Panels,

    /// <summary>Cracked concrete slabs of three units.</summary>
    Slabs,

    /// <summary>Rippled sand or snow.</summary>
    Drifts,

    /// <summary>One colour, lightly mottled.</summary>
    Plain,

    /// <summary>Worn paint.</summary>
    Paint,

    /// <summary>Slanted warning stripes.</summary>
    Stripes,

    /// <summary>Arrowheads that point along the patch's length.</summary>
    Chevrons,

    /// <summary>A blotch that thins out towards its edge.</summary>
    Stain,
}

/// <summary>A rectangle of floor or of paint on it, in world x and z.</summary>
public sealed record FloorPatch(FloorPattern Pattern, Vector2 Center, Vector2 Size, Color Color)
{
    public float Yaw { get; init; }

    /// <summary>Half the size makes a disc.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Above 0, only a border of this width is laid.</summary>
    public float Border { get; init; }

    /// <summary>How far the edge wanders inwards.</summary>
    public float Raggedness { get; init; }
}
