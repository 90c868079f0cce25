using System.Runtime.InteropServices;

namespace Desktop.Canvas;

/// <summary>Which shape a quad is, for the shader of boxes and glyphs. Sprites have a shader of their own, which needs none.</summary>
internal enum QuadKind
{
    Box,
    Glyph,
}

/// <summary>Laid out as the attributes of Quad.vert: four floats to each but the last.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct QuadVertex
{
    public Vector2 Position;

    /// <summary>In a box, pixels from its centre; in a picture, the texture coordinate.</summary>
    public Vector2 Point;

    public Vector2 HalfSize;
    public float Radius;
    public float BorderWidth;

    public float Softness;
    public Vector3 Fill;

    public Vector4 Color;
    public Vector4 BorderColor;

    /// <summary>A <see cref="QuadKind"/>.</summary>
    public float Kind;
}
