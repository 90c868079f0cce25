/*
 * Turns a box into quads for the batch. Edges, corners and borders need the distance field of
 * ShapeShader, but the inside of a large box is plain colour, so Paint may split the box into four
 * edge strips and a cheaper middle. AddPart places each part, given in pixels from the box's
 * centre, and Corner works out its vertices.
 */
using Engine.UI.Drawing;

namespace Desktop.Canvas;

internal sealed class BoxPainter(QuadBatch batch)
{
    /// <summary>From this many pixels on, sparing a box's inside the distance field is worth a change of shader.</summary>
    private const float LargeArea = 200 * 200;

    public void Paint(in BoxDraw box)
    {
        if (box.Size.X <= 0 || box.Size.Y <= 0 || box.Fill.IsEmpty())
            return;

        var half = box.Size / 2;
        // Reaches past the box by the softness and a pixel, so that the blurred edge is not cut
        // off.
        var outer = half + new Vector2(box.Softness + 1);
        // Stays clear of the rounded corners, border and soft edge. A 400 by 300 box with radius
        // 20, border 2 and no softness gives (179, 129), an inside of 92,364 pixels, which is
        // enough to split.
        var inner = half - new Vector2(MathF.Max(RadiusOf(box), box.BorderWidth) + box.Softness + 1);
        // Testing X for its sign matters, because two negative halves would multiply to a positive
        // area.
        if (box.Fill.Mode != FillMode.None || inner.X <= 0 || 4 * inner.X * inner.Y < LargeArea)
        {
            AddPart(batch.ShapeShader, box, -outer, outer);
            return;
        }

        // The bottom and top strips take the full width and the sides fit between them. Parts must
        // not overlap, or translucent colours would blend twice.
        AddPart(batch.ShapeShader, box, -outer, new Vector2(outer.X, -inner.Y));
        AddPart(batch.ShapeShader, box, new Vector2(-outer.X, inner.Y), outer);
        AddPart(batch.ShapeShader, box, new Vector2(-outer.X, -inner.Y), new Vector2(-inner.X, inner.Y));
        AddPart(batch.ShapeShader, box, new Vector2(inner.X, -inner.Y), new Vector2(outer.X, inner.Y));
        if (box.Color.Top.A > 0 || box.Color.Bottom.A > 0)
            AddPart(batch.PlainShader, box, -inner, inner);
    }

    private static float RadiusOf(in BoxDraw box) => MathF.Min(box.Radius, MathF.Min(box.Size.X, box.Size.Y) / 2);

    private static QuadVertex Corner(in BoxDraw box, in Matrix3x2 placement, Vector2 point)
    {
        // Runs from 0 at the bottom edge to 1 at the top of the whole box, not of the part, so
        // gradients continue across the seams.
        var height = point.Y / box.Size.Y + 0.5f;
        return new QuadVertex
        {
            Kind = (float)QuadKind.Box,
            Position = Vector2.Transform(point, placement),
            Point = point,
            HalfSize = box.Size / 2,
            Radius = RadiusOf(box),
            BorderWidth = box.BorderWidth,
            Softness = box.Softness,
            Fill = box.Fill.ToVector(),
            Color = Vector4.Lerp(box.Color.Bottom.ToVector(), box.Color.Top.ToVector(), height),
            BorderColor = Vector4.Lerp(box.BorderColor.Bottom.ToVector(), box.BorderColor.Top.ToVector(), height),
        };
    }

    private void AddPart(QuadShader shader, in BoxDraw box, Vector2 min, Vector2 max)
    {
        var placement = Placement.At(box.Center, box.Rotation);
        batch.Add(shader,
            Corner(box, placement, min), Corner(box, placement, new Vector2(max.X, min.Y)),
            Corner(box, placement, max), Corner(box, placement, new Vector2(min.X, max.Y)));
    }
}
