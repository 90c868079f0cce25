using Engine.Rendering;
using static Content.Paints;

namespace Content.Levels;

/// <summary>Lays a level's floor, each call over those before it. Points and sizes are in world x and z.</summary>
public sealed class FloorPlan(LocationPalette palette, Vector2 min, Vector2 max)
{
    public const float PadRadius = 5;

    private const int Chalk = 0xC9D6EE;
    private const int Tarmac = 0x404D61;

    /// <summary>The ground goes on this far beyond the level, as the camera sees over the outer walls.</summary>
    private static readonly Vector2 Surroundings = new(14, 10);

    private readonly List<FloorPatch> patches =
        [new(palette.TerrainPattern, (min + max) / 2, max - min + 2 * Surroundings, Color.Hex(palette.Terrain))];

    public FloorPlan Room(Vector2 center, Vector2 size, float shade = 1) =>
        Lay(new(palette.FloorPattern, center, size, Color.Hex(Shade(palette.Floor, shade))));

    /// <summary>Paving out of doors, which the terrain has crept over.</summary>
    public FloorPlan Yard(Vector2 center, Vector2 size) =>
        Lay(new(FloorPattern.Slabs, center, size, Color.Hex(palette.Floor)) { CornerRadius = 2, Raggedness = 3 });

    /// <summary>A heap of the terrain that has blown in.</summary>
    public FloorPlan Drift(Vector2 center, Vector2 size) =>
        Lay(new(palette.TerrainPattern, center, size, Color.Hex(palette.Terrain))
        {
            CornerRadius = Math.Min(size.X, size.Y) / 2,
            Raggedness = Math.Min(size.X, size.Y) / 3,
        });

    /// <summary>A lighter stretch with a painted edge; on even coordinates it follows the panels.</summary>
    public FloorPlan Walkway(Vector2 center, Vector2 size) =>
        Lay(new(palette.FloorPattern, center, size, Color.Hex(palette.Walkway)))
            .Lay(new(FloorPattern.Paint, center, size - new Vector2(0.3f), Color.Hex(Chalk, 0.45f)) { Border = 0.1f });

    public FloorPlan Stripes(Vector2 center, float length, float yaw = 0) =>
        Lay(new(FloorPattern.Stripes, center, new(length, 0.34f), Color.Hex(Amber, 0.8f)) { Yaw = yaw });

    public FloorPlan Arrows(Vector2 center, float yaw, int paint = Cyan) =>
        Lay(new(FloorPattern.Chevrons, center, new(1.1f, 2.7f), Color.Hex(paint, 0.4f)) { Yaw = yaw });

    /// <summary>Opaque, or it would show where the strokes cross.</summary>
    public FloorPlan Lettering(string text, Vector2 center, float height, int paint) =>
        LayAll(Stencil.Write(text, center, height, Color.Hex(paint)));

    public FloorPlan Scorch(Vector2 center, float radius) =>
        Lay(new(FloorPattern.Stain, center, new(2 * radius), Color.Hex(Ink, 0.5f)));

    public FloorPlan LandingPad(Vector2 center) =>
        Lay(Disc(FloorPattern.Plain, center, PadRadius, Color.Hex(Tarmac)))
            .Lay(Disc(FloorPattern.Stripes, center, PadRadius, Color.Hex(Amber, 0.75f)) with { Border = 0.32f })
            .Lay(Disc(FloorPattern.Paint, center, PadRadius - 0.5f, Color.Hex(White, 0.65f)) with { Border = 0.12f })
            .Lay(Disc(FloorPattern.Paint, center, PadRadius / 2, Color.Hex(Amber, 0.5f)) with { Border = 0.2f })
            .Lay(new(FloorPattern.Paint, center - Vector2.UnitX * 0.8f, new(0.4f, 2.4f), Color.Hex(White, 0.5f)))
            .Lay(new(FloorPattern.Paint, center + Vector2.UnitX * 0.8f, new(0.4f, 2.4f), Color.Hex(White, 0.5f)))
            .Lay(new(FloorPattern.Paint, center, new(1.2f, 0.4f), Color.Hex(White, 0.5f)));

    public FloorPlan Lay(FloorPatch patch)
    {
        patches.Add(patch);
        return this;
    }

    public FloorPlan LayAll(IEnumerable<FloorPatch> more)
    {
        patches.AddRange(more);
        return this;
    }

    public Ground Build() => new()
    {
        Min = min - Surroundings,
        Max = max + Surroundings,
        Lighting = palette.Lighting,
        Patches = [.. patches],
    };

    internal static FloorPatch Disc(FloorPattern pattern, Vector2 center, float radius, Color color) =>
        new(pattern, center, new(2 * radius), color) { CornerRadius = radius };

    /// <summary>It reaches half its width beyond both ends, so that lines which meet make a corner.</summary>
    internal static FloorPatch Line(FloorPattern pattern, Vector2 from, Vector2 to, float width, Color color) =>
        new(pattern, (from + to) / 2, new(width, Vector2.Distance(from, to) + width), color)
        {
            Yaw = float.RadiansToDegrees(MathF.Atan2(to.X - from.X, to.Y - from.Y)),
            CornerRadius = width / 3,
        };
}
