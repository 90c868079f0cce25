/*
 * Builds the models a level is furnished with. The initialisers run once per Props instance, so
 * constructing a set builds its whole list at once, and later reads of a property return the same
 * Prop. Crates, drums, containers and the road block are put together here by private helpers,
 * while the others come from themed classes such as MachineProps and ReactorProps. The palette is
 * also kept for Pipes, which builds a new Prop on every call, so a caller that places one length
 * many times should hold on to the result.
 */
using Engine.Rendering;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Levels;

/// <summary>The furniture of a location, in its colours. Make one set for a level and place each prop many times.</summary>
public sealed class Props(LocationPalette palette)
{
    /// <summary>
    /// Timber and Hazard stay the same in every location, unlike the palette colours, so props
    /// painted with them look alike on all levels.
    /// </summary>
    private const int Timber = 0xB07A34;
    private const int Hazard = 0xD99226;

    /// <summary>
    /// The scale is given twice, once to the sketch and once as the size of the prop. Change both
    /// together, or the size no longer fits the model.
    /// </summary>
    public Prop Crate { get; } = new("Crate", AddCrate(Prop.Sketch(scale: 1.2f), palette.Cargo).Build(), new(1.2f));

    public Prop SupplyCrate { get; } = new("Supply crate", AddCrate(Prop.Sketch(scale: 1.1f), Timber).Build(), new(1.1f));

    public Prop CrateStack { get; } = Stack(palette);

    /// <summary>
    /// Barrel and FuelBarrel differ in paint alone and both carry the name "Barrel", as the two
    /// containers share "Container", so the name can't tell such a pair apart.
    /// </summary>
    public Prop Barrel { get; } = Drum(palette.Machinery);

    public Prop FuelBarrel { get; } = Drum(Hazard);

    public Prop Container { get; } = ShippingContainer(palette.Machinery);

    public Prop FreightContainer { get; } = ShippingContainer(Hazard);

    public Prop Barrier { get; } = RoadBlock(palette);

    public Prop Tank { get; } = MachineProps.Tank(palette);

    public Prop Console { get; } = MachineProps.Console(palette, palette.Fluid);

    public Prop StatusConsole { get; } = MachineProps.Console(palette, Green);

    public Prop Server { get; } = MachineProps.Server(palette);

    public Prop Generator { get; } = MachineProps.Generator(palette);

    public Prop LampPost { get; } = MachineProps.LampPost(palette);

    /// <summary>The lights round a pad; <see cref="FloorPlan.LandingPad"/> paints the pad itself.</summary>
    public Prop LandingLights { get; } = MachineProps.LandingLights();

    public Prop Sandbags { get; } = OutdoorProps.Sandbags();

    public Prop Rock { get; } = OutdoorProps.Rock(palette, size: 1);

    public Prop Boulder { get; } = OutdoorProps.Rock(palette, size: 1.9f);

    public Prop Pebbles { get; } = OutdoorProps.Pebbles(palette);

    public Prop Shrub { get; } = OutdoorProps.Shrub(palette);

    public Prop Pipeline { get; } = MachineProps.Pipes(palette, length: 6);

    public Prop Forklift { get; } = DepotProps.Forklift(palette);

    public Prop Rack { get; } = DepotProps.Rack(palette);

    public Prop Conveyor { get; } = DepotProps.Conveyor(palette);

    public Prop CryoPod { get; } = GlacierProps.CryoPod(palette);

    public Prop IceSpikes { get; } = GlacierProps.IceSpikes();

    public Prop Pine { get; } = GlacierProps.Pine(palette);

    public Prop Tent { get; } = DesertProps.Tent(palette);

    public Prop RadarDish { get; } = DesertProps.RadarDish(palette);

    public Prop Cactus { get; } = DesertProps.Cactus(palette);

    public Prop Furnace { get; } = FoundryProps.Furnace(palette);

    public Prop Crucible { get; } = FoundryProps.Crucible(palette);

    public Prop CastingLine { get; } = FoundryProps.CastingLine(palette);

    public Prop Runnel { get; } = FoundryProps.Runnel(palette);

    public Prop PlasmaCore { get; } = ReactorProps.PlasmaCore(palette);

    public Prop Coil { get; } = ReactorProps.Coil(palette);

    public Prop FuelRods { get; } = ReactorProps.FuelRods(palette);

    /// <summary>A pair of pipes along x.</summary>
    public Prop Pipes(float length) => MachineProps.Pipes(palette, length);

    /// <summary>
    /// Adds the parts to the builder it is given and returns that builder for chaining. Stack drops
    /// the return value and relies on the parts having landed in its own model.
    /// </summary>
    private static ModelBuilder AddCrate(ModelBuilder model, int paint)
    {
        // At scale 1 the base starts on the floor and the lid ends at 0.84 + 0.09 = 0.93. The
        // white label is centred on the front face of the body (0.94 / 2 = 0.47), so half of its
        // 0.03 depth shows.
        model.Box(new(0, 0.45f, 0), new(0.94f, 0.86f, 0.94f), paint, 0.05f)
            .Box(new(0, 0.84f, 0), new(1.02f, 0.18f, 1.02f), Shade(paint, 1.12f))
            .Box(new(0, 0.08f, 0), new(1.02f, 0.16f, 1.02f), Shade(paint, 0.6f), 0)
            .Box(new(0, 0.52f, 0.47f), new(0.26f, 0.16f, 0.03f), White);
        // The straps are 1.05 deep against 1.02 for lid and base, so they stand out in front of
        // both instead of sharing a face with them.
        foreach (var side in Sides)
            model.Box(new(side * 0.3f, 0.48f, 0), new(0.1f, 0.94f, 1.05f), Shade(paint, 0.48f));
        return model;
    }

    private static Prop Stack(LocationPalette palette)
    {
        var model = Prop.Sketch();
        AddCrate(model.Frame(new(-0.55f, 0, 0), yaw: 180, scale: 1.3f), palette.Cargo);
        // The small crate rests on the big one, whose lid ends at 0.93 * 1.3 = 1.209. Starting at
        // 1.2 sinks it in slightly and leaves no gap; a new scale for the lower crate needs a new
        // height here.
        AddCrate(model.Frame(new(-0.5f, 1.2f, 0), yaw: 164, scale: 0.9f), Timber);
        AddCrate(model.Frame(new(0.72f, 0, -0.1f), yaw: 190), palette.Cargo);
        return new("Crate stack", model.Build(), new(2.5f, 2, 1.3f));
    }

    /// <summary>
    /// The silver band is 0.04 wider than the drum so that it shows round it. The cap on the lid
    /// ends at 1.06 + 0.03 = 1.09, which the size rounds to 1.1.
    /// </summary>
    private static Prop Drum(int paint) => new("Barrel", Prop.Sketch()
        .Cylinder(new(0, 0.52f, 0), 0.8f, 1.04f, paint, 0.06f)
        .Cylinder(new(0, 0.55f, 0), 0.84f, 0.24f, Silver, 0.02f)
        .Cylinder(new(0, 1.03f, 0), 0.62f, 0.04f, Shade(paint, 0.62f), 0.01f)
        .Cylinder(new(0.14f, 1.06f, 0.08f), 0.15f, 0.06f, Silver)
        .Build(), new(0.8f, 1.1f, 0.8f));

    private static Prop ShippingContainer(int paint)
    {
        var model = Prop.Sketch().Box(new(0, 0.95f, 0), new(4.4f, 1.9f, 1.9f), Shade(paint, 0.85f));
        // Nine ribs, from -1.76 to 1.76 along x. They are 2 deep over a body of 1.9, so they stand
        // out by 0.05 on each long side.
        for (var rib = -4; rib <= 4; rib++)
            model.Box(new(rib * 0.44f, 0.98f, 0), new(0.2f, 1.92f, 2), paint, 0);
        foreach (var side in Sides)
        {
            // One loop serves two axes: side places an end frame along x and a top rail along z.
            model.Box(new(side * 2.16f, 1, 0), new(0.22f, 2, 2.06f), Shade(paint, 0.7f))
                .Box(new(0, 1.9f, side * 0.95f), new(4.3f, 0.16f, 0.16f), Shade(paint, 0.7f));
        }

        return new("Container", model.Build(), new(4.5f, 2, 2));
    }

    private static Prop RoadBlock(LocationPalette palette)
    {
        var model = Prop.Sketch()
            .Box(new(0, 0.14f, 0), new(2.3f, 0.28f, 0.8f), Shade(palette.Trim, 0.85f))
            .Box(new(0, 0.55f, 0), new(2.24f, 0.8f, 0.56f), Shade(palette.Trim, 1.2f), 0.09f).Taper(0.9f);
        // The stripes run from -2 to 2, with amber on -2, 0 and 2. Comparing the remainder with 0
        // also works for the negative ones, as -1 % 2 is -1 in C#. They are 0.01 deeper than the
        // block so that their faces don't coincide with its own.
        for (var stripe = -2; stripe <= 2; stripe++)
            model.Box(new(stripe * 0.36f, 0.62f, 0), new(0.17f, 0.36f, 0.57f), stripe % 2 == 0 ? Amber : Navy, 0).Turn(z: -24);
        return new("Barrier", model.Build(), new(2.3f, 1, 0.8f));
    }
}
