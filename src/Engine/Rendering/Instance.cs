namespace Engine.Rendering;

/// <summary>One copy of a mesh, laid out as a graphics card takes it: four numbers ride in the matrix's spare column.</summary>
public readonly struct Instance
{
    public Instance(Matrix4x4 placement, Color color, Vector4 style = default)
    {
        (placement.M14, placement.M24, placement.M34, placement.M44) = (style.X, style.Y, style.Z, style.W);
        Packed = placement;
        Color = color;
    }

    public Matrix4x4 Packed { get; }

    public Color Color { get; }

    public Vector3 Position => Packed.Translation;
}
