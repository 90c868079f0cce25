/*
 * Composes still pictures from the game's own models: a fixed viewpoint, a list of placed figures
 * and a daylight version of the palette's lighting, all handed to a ModelPicture. Platform or a
 * round pad makes the ground, and On stands each other figure on top of it at the height of Deck.
 * The extraction picture is made once, when the class is first used, while Location makes a new
 * one at every call. It takes the shared cast from Bodies and lets Showpieces supply what differs
 * between locations.
 */
using Content.Actors;
using Engine.Rendering;
using static Content.Paints;

namespace Content.Levels;

/// <summary>In a location's picture: a landmark in the corner, a row beside it, and something at each wall's end.</summary>
public sealed record Showpieces(Prop Landmark, Prop Row, Prop Left, Prop Right, Prop Clutter, Body Foe, Body SecondFoe)
{
    /// <summary>
    /// Scales only the piece at the right wall's end, for a prop that would not fit the picture at
    /// its own size.
    /// </summary>
    public float RightScale { get; init; } = 1;
}

/// <summary>Pictures for the canvas that are made of the game's own models.</summary>
public static class Dioramas
{
    /// <summary>
    /// Both grounds are built so that their walking surface ends at this height: the tiles at 0.9 +
    /// 0.1, the pads at 0.95 + 0.05. Change one and the figures sink or float.
    /// </summary>
    private const float Deck = 1;
    private const float Tile = 2;

    /// <summary>The player and two hostages beside the helicopter.</summary>
    public static ModelPicture Extraction { get; } = ExtractionScene(LocationPalette.Laboratory);

    /// <summary>A corner of a location, 16 by 10 in shape. Sprites are told apart by name, so give each its own.</summary>
    public static ModelPicture Location(string name, LocationPalette palette, Showpieces pieces)
    {
        var props = new Props(palette);
        // A far camera with a narrow field of view keeps perspective slight, so near and distant
        // figures appear at almost the same scale.
        var view = Viewpoint.Orbiting(new(0.1f, Deck, 0.1f), distance: 82, pitch: 33, yaw: 45, fieldOfView: 10, aspect: 1.6f);
        // The ground is placed without On, because its model already counts heights from 0. The
        // landing lights and the helicopter stand at (-4.4, -4.4), the centre of the pad in
        // Platform, and have to move with it.
        Figure[] figures =
        [
            new(Platform(palette)),
            On(Walls.Run(14, palette).Model, 0, 7), On(Walls.Run(14, palette).Model, 7, 0, yaw: 90),
            On(pieces.Landmark.Model, 4.7f, 4.7f, yaw: 45, scale: 1.6f),
            On(pieces.Row.Model, 1.2f, 5.6f), On(pieces.Row.Model, 5.6f, 1.2f, yaw: 90),
            On(pieces.Row.Model, 5.6f, -1.4f, yaw: 90), On(props.StatusConsole.Model, -1.1f, 5.8f),
            On(pieces.Left.Model, -4.4f, 5.2f), On(pieces.Right.Model, 5.6f, -4.9f, yaw: 90, scale: pieces.RightScale),
            On(pieces.Clutter.Model, -5.6f, 3), On(pieces.Clutter.Model, -3.6f, 3.2f, yaw: 40, scale: 0.8f),
            On(pieces.Clutter.Model, 2.2f, -1.6f, yaw: 70), On(ItemModels.LootCrate(Purple), 2.4f, -5.8f, yaw: 60),
            On(Bodies.Player.Model, -2.6f, 0.6f, yaw: 100), On(Bodies.Gunner.Model, 0.2f, 3, yaw: 220),
            On(pieces.Foe.Model, 2.6f, 1.4f, yaw: 250), On(pieces.SecondFoe.Model, 3.4f, -3.4f, yaw: 280),
            On(Bodies.Hostage.Model, -5.8f, 1, yaw: 215),
            On(props.LandingLights.Model, -4.4f, -4.4f, scale: 0.7f),
            On(Bodies.Helicopter.Model, -4.4f, -4.4f, yaw: 280, scale: 0.62f),
        ];
        return new ModelPicture(name, Height: 1000, view, figures) { Lighting = Daylight(palette) };
    }

    private static ModelPicture ExtractionScene(LocationPalette palette)
    {
        var pad = new ModelBuilder(Finish.Scenery)
            .Cylinder(new(0, 0.47f, 0), 10.4f, 0.94f, palette.Trim, 0.15f)
            .Cylinder(new(0, 0.94f, 0), 8.8f, 0.06f, Cyan, 0).Emit()
            .Cylinder(new(0, 0.95f, 0), 8.4f, 0.1f, palette.Walkway, 0)
            .Build();
        // At a distance of 64, ten degrees take in about 2 × 64 × tan 5° = 11.2 units, which
        // leaves a narrow margin round the pad of 10.4.
        var view = Viewpoint.Orbiting(new(0, 1.6f, 0), distance: 64, pitch: 30, yaw: 0, fieldOfView: 10, aspect: 1);
        Figure[] figures =
        [
            new(pad), On(new Props(palette).LandingLights.Model, 0, 0),
            On(Bodies.Helicopter.Model, -0.4f, 1.4f, yaw: 240, scale: 0.9f),
            On(Bodies.Player.Model, -0.8f, -3, yaw: 195),
            On(Bodies.Hostage.Model, 1.2f, -2.8f, yaw: 190), On(Bodies.Hostage.Model, 2.8f, -1.8f, yaw: 205),
        ];
        return new ModelPicture(nameof(Extraction), Height: 900, view, figures) { Lighting = Daylight(palette) };
    }

    /// <summary>
    /// The with expression makes a copy, so the palette's own lighting stays as it is for the
    /// levels. Only the sun's direction and the ambient light differ.
    /// </summary>
    private static Lighting Daylight(LocationPalette palette) =>
        palette.Lighting with { TowardsSun = new(-0.6f, 0.9f, -0.15f), Ambient = palette.Lighting.Ambient.Shaded(1.35f) };

    private static Figure On(Model model, float x, float z, float yaw = 0, float scale = 1) =>
        new(model, new(x, Deck, z), yaw, scale);

    private static Model Platform(LocationPalette palette)
    {
        // Two slabs of 15 by 8 form an L, and a lower block fills part of its inner corner. The
        // pad takes the remaining quarter, where x and z are both negative.
        var model = new ModelBuilder(Finish.Scenery)
            .Box(new(0, 0.45f, 3.5f), new(15, 0.9f, 8), palette.Wall, 0.12f)
            .Box(new(3.5f, 0.45f, 0), new(8, 0.9f, 15), palette.Wall, 0.12f)
            .Box(new(-1.5f, 0.4f, -1.5f), new(3, 0.8f, 3), palette.Wall, 0.12f)
            .Cylinder(new(-4.4f, 0.47f, -4.4f), 7.6f, 0.94f, palette.Trim, 0.15f)
            .Cylinder(new(-4.4f, 0.94f, -4.4f), 6.2f, 0.06f, Cyan, 0).Emit()
            .Cylinder(new(-4.4f, 0.95f, -4.4f), 5.9f, 0.1f, palette.Walkway, 0);
        for (var x = -6; x <= 6; x += 2)
        {
            for (var z = -6; z <= 6; z += 2)
            {
                // Tiles are left out where both coordinates are negative, which keeps the pad's
                // quarter clear: 40 of the 49 places get one. The loops step by 2, the value of
                // Tile, and the 0.05 taken off each tile leaves the joint.
                if (x >= 0 || z >= 0)
                    model.Box(new(x + 0.5f, 0.9f, z + 0.5f), new(Tile - 0.05f, 0.2f, Tile - 0.05f), TilePaint(x, z), 0.03f);
            }

            // Edge lights sit at 2, 4 and 6 only, because the L has no outer edge at -7.5 for the
            // negative places.
            if (x > 0)
            {
                model.Box(new(x, 0.5f, -7.5f), new(0.9f, 0.1f, 0.05f), Cyan).Emit()
                    .Box(new(-7.5f, 0.5f, x), new(0.05f, 0.1f, 0.9f), Cyan).Emit();
            }
        }

        return model.Build();

        // Coordinates are even, so the sum is a multiple of 4 on every second tile, as on a
        // chessboard: (0, 0) is full, (2, 0) is darker. It holds for negative sums too, as -4 % 4
        // is 0.
        int TilePaint(int x, int z) => Shade(palette.Walkway, (x + z) % 4 == 0 ? 1 : 0.9f);
    }
}
