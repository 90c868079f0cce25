using Engine.Rendering;
using static Content.Paints;

namespace Content.Effects;

/// <summary>Lines, each on a new object of its own.</summary>
public static class Beams
{
    /// <summary>The look of a bullet, trailing behind its object.</summary>
    public static BeamLine Tracer(int paint, float width = 0.24f, float length = 1.1f) =>
        new BeamLine { Color = Color.Hex(paint), Width = width, Tail = 0.8f, IsLocal = true, Light = 0.08f }
            .SetPoints(new(0, 0, -length), Vector3.Zero)
            .OnNewObject("Tracer");

    public static BeamLine Laser(int paint = Red) =>
        new BeamLine { Color = Color.Hex(paint), Width = 0.26f, EndGlow = 1, Light = 0.3f }.OnNewObject("Laser");

    public static BeamLine Sight(int paint = Red) =>
        new BeamLine { Color = Color.Hex(paint, 0.9f), Width = 0.06f }.OnNewObject("Sight");
}
