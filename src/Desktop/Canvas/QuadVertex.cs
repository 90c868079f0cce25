using System.Runtime.InteropServices;

namespace Desktop.Canvas;

/// <summary>Laid out as the five four-float attributes of Quad.vert.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct QuadVertex
{
    public const int AttributeCount = 5;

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
}
