/*
 * Holds the colours, floor patterns and light of five locations, from which floors, walls and
 * props are drawn. The property defaults further down are the Laboratory's look, and the other
 * palettes override only what differs. A changed default therefore also reaches each palette that
 * does not set that property. The palettes are created once and their properties can be set only
 * during creation, so levels can share them.
 */
using Engine.Rendering;

namespace Content.Levels;

/// <summary>The colours, as 0xRRGGBB, and the light of a location. Scenery stays duller than whatever moves in it.</summary>
public sealed record LocationPalette
{
    /// <summary>
    /// Overrides nothing, so its look is changed through the defaults below.
    /// </summary>
    public static LocationPalette Laboratory { get; } = new();

    /// <summary>
    /// Alone in setting the sun's direction and the floor pattern. It leaves Plant at the default.
    /// </summary>
    public static LocationPalette Desert { get; } = new()
    {
        Wall = 0x8E8078,
        Cap = 0x4C4456,
        Trim = 0xB09C88,
        WallLight = 0xFFC878,
        Door = 0x7C9CC0,
        Floor = 0x807873,
        Walkway = 0x6F6B6C,
        FloorPattern = FloorPattern.Slabs,
        Motif = FloorMotif.TyreTracks,
        Terrain = 0xB89668,
        TerrainPattern = FloorPattern.Drifts,
        Cargo = 0x7F8F62,
        Machinery = 0x2F8A94,
        Fluid = Paints.Cyan,
        Rock = 0xA08068,
        Lighting = new()
        {
            TowardsSun = new(-0.85f, 0.62f, -0.22f),
            Sun = new(0.72f, 0.5f, 0.22f),
            Ambient = new(0.42f, 0.43f, 0.68f),
            Haze = new(0.12f, 0.09f, 0.25f),
        },
    };

    /// <summary>
    /// FloorPattern is left out, so the rooms keep the default panels under the frost motif. A new
    /// Lighting starts from that type's own defaults, which is where the sun's direction comes
    /// from.
    /// </summary>
    public static LocationPalette Glacier { get; } = new()
    {
        Wall = 0x55718F,
        Cap = 0x2B3F5C,
        Trim = 0x8FAECB,
        WallLight = 0xB8F0FF,
        Door = 0x9DB6D4,
        Floor = 0x55788C,
        Walkway = 0x688CA0,
        Motif = FloorMotif.Frost,
        Terrain = 0xA9C2DC,
        TerrainPattern = FloorPattern.Drifts,
        Cargo = 0x4F7FA8,
        Machinery = 0xC06A3C,
        Fluid = Paints.Cyan,
        Rock = 0x8FB4D6,
        Plant = 0x4F8A88,
        Lighting = new() { Sun = new(0.4f, 0.38f, 0.33f), Ambient = new(0.48f, 0.56f, 0.72f), Haze = new(0.05f, 0.1f, 0.2f) },
    };

    /// <summary>
    /// Orange as the fluid colours the melt, glow and lamps of FoundryProps, as well as the stains
    /// on the floor.
    /// </summary>
    public static LocationPalette Foundry { get; } = new()
    {
        Wall = 0x5A4A4C,
        Cap = 0x2C2329,
        Trim = 0x7E6660,
        WallLight = 0xFFA45C,
        Door = 0xA08A80,
        Floor = 0x493F45,
        Walkway = 0x5E5052,
        Motif = FloorMotif.Rails,
        Terrain = 0x2E2429,
        TerrainPattern = FloorPattern.Drifts,
        Cargo = 0x6E6A72,
        Machinery = 0x9A5A30,
        Fluid = Paints.Orange,
        Rock = 0x54464C,
        Plant = 0x7A6444,
        Lighting = new() { Sun = new(0.55f, 0.4f, 0.25f), Ambient = new(0.56f, 0.52f, 0.62f), Haze = new(0.1f, 0.04f, 0.05f) },
    };

    /// <summary>
    /// Sets no Sun and no TerrainPattern, so the sunlight is the default and the ground outside is
    /// plain.
    /// </summary>
    public static LocationPalette Reactor { get; } = new()
    {
        Wall = 0x453F6E,
        Cap = 0x231F42,
        Trim = 0x665E94,
        WallLight = 0xD2A8FF,
        Door = 0x9890C4,

        // Greyer than the walls, or the purple elites would be lost on it.
        Floor = 0x333A50,
        Walkway = 0x454D68,
        Motif = FloorMotif.Circuits,
        Terrain = 0x191630,
        Cargo = 0x5C5890,
        Machinery = 0x4668A8,
        Fluid = Paints.Purple,
        Rock = 0x4A4470,
        Plant = 0x7A5AB0,
        Lighting = new() { Ambient = new(0.52f, 0.53f, 0.68f), Haze = new(0.05f, 0.03f, 0.11f) },
    };

    public int Wall { get; init; } = 0x3B4A6A;

    /// <summary>The dark tops and feet of things.</summary>
    public int Cap { get; init; } = 0x202B42;

    public int Trim { get; init; } = 0x566689;

    public int WallLight { get; init; } = 0x9CC4FF;

    public int Door { get; init; } = 0x8E9CC0;

    /// <summary>
    /// Rooms multiply this by 0.9, 1 or 1.08 and openings by 0.8, so it needs some room to go both
    /// darker and lighter. Yards use it as it is.
    /// </summary>
    public int Floor { get; init; } = 0x334361;

    /// <summary>
    /// Room names are written in this colour at 1.25 times its brightness, so a change here also
    /// alters how well they read. It need not be lighter than Floor: the Desert's is darker.
    /// </summary>
    public int Walkway { get; init; } = 0x465875;

    /// <summary>
    /// Used for rooms and walkways. Yards are laid in slabs whatever it says.
    /// </summary>
    public FloorPattern FloorPattern { get; init; } = FloorPattern.Panels;

    public FloorMotif Motif { get; init; } = FloorMotif.LoadingBays;

    /// <summary>The ground outside the rooms.</summary>
    public int Terrain { get; init; } = 0x1A2236;

    /// <summary>
    /// Covers the ground around the level and also the drifts laid inside it.
    /// </summary>
    public FloorPattern TerrainPattern { get; init; } = FloorPattern.Plain;

    public int Cargo { get; init; } = 0x516688;

    public int Machinery { get; init; } = 0x3E74B8;

    /// <summary>What glows in tanks and on screens.</summary>
    public int Fluid { get; init; } = Paints.Blue;

    public int Rock { get; init; } = 0x4C5872;

    public int Plant { get; init; } = 0x6E9A6A;

    /// <summary>
    /// FloorPlan hands this to the ground it builds, so the light reaches the scene with the floor.
    /// </summary>
    public Lighting Lighting { get; init; } = new();
}
