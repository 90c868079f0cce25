/*
 * Generates the floor decoration of a room from its centre, its size and the location's palette.
 * Lay picks one motif and hands its patches to the floor plan. Each motif is an iterator, so its
 * patches are computed only while LayAll reads them. Positions are fractions of reach, the vector
 * from the centre to a corner, so motifs stretch with the room, while most patch sizes are fixed.
 * Patches that overlap are listed from the bottom up, so their order matters.
 */
using Content.Levels.Maps;
using Engine.Rendering;
using static Content.Paints;

namespace Content.Levels;

/// <summary>What marks the floor of every room in a location.</summary>
public enum FloorMotif
{
    LoadingBays,
    Frost,
    TyreTracks,
    Rails,
    Circuits,
}

/// <summary>Fills the middles of rooms, which must stay free to fight in. It is baked, and so costs a frame nothing.</summary>
internal static class FloorMotifs
{
    private const int Snow = 0xA9C2DC;

    public static void Lay(FloorPlan plan, MapRoom room, LocationPalette palette, int variant)
    {
        // Neighbouring rooms mirror each other, so that the motif does not look stamped.
        var reach = room.Size / 2 * new Vector2(variant % 2 == 0 ? 1 : -1, 1);
        var patches = palette.Motif switch
        {
            FloorMotif.LoadingBays => LoadingBays(room.Center, reach),
            FloorMotif.Frost => Frost(room.Center, reach),
            FloorMotif.TyreTracks => TyreTracks(room.Center, reach, palette),
            FloorMotif.Rails => Rails(room.Center, reach, palette),
            _ => Circuits(room.Center, reach, palette),
        };
        plan.LayAll(patches);
    }

    private static IEnumerable<FloorPatch> LoadingBays(Vector2 center, Vector2 reach)
    {
        var size = new Vector2(2.2f, 2.6f);
        for (var bay = 0; bay < 3; bay++)
        {
            // The sign makes the row run from the side towards the centre in mirrored rooms too.
            // With a reach of 10 the bays are at 5.5, 3 and 0.5, with one of -10 at -5.5, -3 and
            // -0.5. Steps of 2.5 leave 0.3 between bays 2.2 wide.
            var place = center + reach * new Vector2(0.55f, -0.4f) - Vector2.UnitX * MathF.Sign(reach.X) * bay * 2.5f;
            yield return new(FloorPattern.Paint, place, size, Color.Hex(bay == 1 ? Amber : Ink, 0.14f));
            yield return new(FloorPattern.Paint, place, size, Color.Hex(Amber, 0.45f)) { Border = 0.1f };
        }

        var hatch = center + reach * new Vector2(-0.55f, 0.2f);
        yield return new(FloorPattern.Paint, hatch, new(2.6f), Color.Hex(Ink, 0.22f));
        yield return new(FloorPattern.Stripes, hatch, new(2.6f), Color.Hex(Amber, 0.45f)) { Border = 0.22f };
        yield return new(FloorPattern.Paint, hatch, new(0.06f, 2.2f), Color.Hex(Ink, 0.6f));
    }

    private static IEnumerable<FloorPatch> Frost(Vector2 center, Vector2 reach)
    {
        // Snow lies in three corners. The fourth stays bare, and the snowflake is painted towards
        // it.
        foreach (var corner in (Vector2[])[new(-1, 1), new(1, -1), new(1, 1)])
        {
            var size = new Vector2(9, corner.X == corner.Y ? 4.5f : 6);
            // Pulls the drift in from the corner until its outer edges lie 0.5 beyond the room's.
            // With a reach of (10, 8) and corner (1, 1), the 9 by 4.5 drift is centred on (6,
            // 6.25) and ends at (10.5, 8.5). The sign is taken from the product, so it holds for
            // mirrored rooms.
            var place = center + reach * corner - Vector2.CopySign(size / 2 - new Vector2(0.5f), reach * corner);
            yield return new(FloorPattern.Stain, place, size * 1.4f, Color.Hex(Snow, 0.45f));
            yield return new(FloorPattern.Drifts, place, size, Color.Hex(Snow)) { CornerRadius = size.Y / 2, Raggedness = 2.4f };
        }

        var flake = center + reach * new Vector2(-0.45f, -0.3f);
        var paint = Color.Hex(White, 0.22f);
        yield return FloorPlan.Disc(FloorPattern.Paint, flake, 2, paint) with { Border = 0.1f };
        for (var arm = 0; arm < 6; arm++)
        {
            // Arms fork 1 from the middle, and their twigs, at -55, 0 and 55 degrees, add at most
            // 0.5. The flake so stays inside its ring of radius 2.
            var fork = flake + Heading(arm * 60);
            yield return FloorPlan.Line(FloorPattern.Paint, flake + Heading(arm * 60) * 0.2f, fork, 0.14f, paint);
            for (var twig = -1; twig <= 1; twig++)
                yield return FloorPlan.Line(FloorPattern.Paint, fork, fork + Heading(arm * 60 + twig * 55) * 0.5f, 0.12f, paint);
        }
    }

    private static IEnumerable<FloorPatch> TyreTracks(Vector2 center, Vector2 reach, LocationPalette palette)
    {
        foreach (var spot in (Vector2[])[new(-0.6f, -0.4f), new(0.55f, 0.4f)])
        {
            var (place, sand) = (center + reach * spot, Color.Hex(palette.Terrain));
            yield return new(FloorPattern.Stain, place, new(11, 7), sand.WithAlpha(0.6f));
            yield return new(FloorPattern.Drifts, place, new(8, 5), sand) { CornerRadius = 2.5f, Raggedness = 2.2f };
        }

        foreach (var side in (float[])[-0.75f, 0.75f])
        {
            // The two lanes lie 1.75 and 0.25 below the centre. They cross the room at a slant
            // that turns the other way when reach.X is negative.
            var (lane, run) = (center + Vector2.UnitY * (side - 1), reach * new Vector2(0.85f, -0.3f));
            yield return FloorPlan.Line(FloorPattern.Chevrons, lane - run, lane + run, 0.45f, Color.Hex(Ink, 0.17f));
            yield return FloorPlan.Line(FloorPattern.Paint, lane - run, lane + run, 0.5f, Color.Hex(Ink, 0.08f));
        }
    }

    private static IEnumerable<FloorPatch> Rails(Vector2 center, Vector2 reach, LocationPalette palette)
    {
        // Without the absolute value, a mirrored room would give a negative length: no sleepers
        // and inverted patches. The track runs the room's full width and looks the same in both
        // variants.
        var (bed, length) = (center - Vector2.UnitY * reach.Y * 0.3f, 2 * MathF.Abs(reach.X));
        yield return new(FloorPattern.Plain, bed, new(length, 1.9f), Color.Hex(palette.Cap, 0.55f));
        for (var x = 0.8f - length / 2; x < length / 2; x += 0.9f)
            yield return new(FloorPattern.Plain, bed + Vector2.UnitX * x, new(0.3f, 1.6f), Color.Hex(palette.Machinery, 0.5f));
        foreach (var side in (float[])[-0.5f, 0.5f])
        {
            // A dark, wider strip is laid slightly off each rail first, and shows past it as a
            // shadow.
            yield return new(FloorPattern.Plain, bed + Vector2.UnitY * (side - 0.07f), new(length, 0.16f), Color.Hex(Ink, 0.7f));
            yield return new(FloorPattern.Plain, bed + Vector2.UnitY * side, new(length, 0.1f), Color.Hex(Silver, 0.55f));
        }
    }

    private static IEnumerable<FloorPatch> Circuits(Vector2 center, Vector2 reach, LocationPalette palette)
    {
        // The ring keeps 1.5 from the walls above and below, up to a radius of 4.6: a reach of 8
        // gives 4.6, one of 5 gives 3.5. A room has to be more than 3 deep for the radius to be
        // positive.
        var (radius, live) = (Math.Min(reach.Y - 1.5f, 4.6f), Color.Hex(palette.Fluid, 0.6f));
        yield return FloorPlan.Disc(FloorPattern.Plain, center, radius + 0.25f, Color.Hex(palette.Cap, 0.7f)) with
        {
            Border = 0.6f,
        };
        yield return FloorPlan.Disc(FloorPattern.Plain, center, radius, live) with { Border = 0.1f };
        foreach (var degrees in (int[])[55, 125, 235, 305])
        {
            // None of the four angles points straight up or down, so the sign is 1 or -1 and never
            // 0. It comes from the angle, not from reach, so mirroring changes nothing here.
            var (start, outwards) = (center + Heading(degrees) * radius, MathF.Sign(Heading(degrees).X));
            var bend = start + Heading(degrees) * 1.2f;
            // Keeps the bend's y, so the trace runs level to 0.5 short of the side wall. With a
            // radius of 4.6 and a reach of 10, the one at 55 degrees goes from about (3.77, 2.64)
            // to (4.75, 3.33) and on to (9.5, 3.33).
            var end = bend with { X = center.X + outwards * (MathF.Abs(reach.X) - 0.5f) };
            foreach (var (width, paint) in ((float, Color)[])[(0.45f, Color.Hex(palette.Cap)), (0.09f, live)])
            {
                yield return FloorPlan.Line(FloorPattern.Plain, start, bend, width, paint);
                yield return FloorPlan.Line(FloorPattern.Plain, bend, end, width, paint);
            }

            yield return FloorPlan.Disc(FloorPattern.Plain, start, 0.24f, live.WithAlpha(1));
        }
    }

    /// <summary>
    /// A unit vector for an angle counted from +y towards +x: 0 gives (0, 1) and 90 gives (1, 0).
    /// Sine and cosine are therefore swapped compared with the usual angle from the x axis.
    /// </summary>
    private static Vector2 Heading(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));
}
