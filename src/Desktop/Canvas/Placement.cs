using Engine.UI.Drawing;

namespace Desktop.Canvas;

internal static class Placement
{
    /// <summary>Takes pixels from a shape's own origin to the screen.</summary>
    public static Matrix3x2 At(Vector2 origin, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) with { Translation = origin };

    public static bool IsEmpty(this Fill fill) => fill.Mode != FillMode.None && fill.To <= fill.From;

    public static Vector3 ToVector(this Fill fill) => new((float)fill.Mode, fill.From, fill.To);
}
