/*
 * Builds the models for pickups, thrown shells and loot crates from simple shapes, and gives each
 * a function that poses it. Pickups share one helper that raises the shape, lights it and makes it
 * sway, while the rest call the builder themselves. Models held in properties are built once and
 * shared; the methods that take a paint build again at each call.
 */
using Engine.Animation;
using Engine.Rendering;
using static Content.Paints;
using static Engine.Rendering.ModelBuilder;

namespace Content.Actors;

/// <summary>
/// Things that are picked up, opened or thrown. Pickups hover above their origin; what is thrown is centred on it.
/// </summary>
public static class ItemModels
{
    /// <summary>The animator bool that lifts the lid of a loot crate.</summary>
    public const string Opened = "Opened";

    private const string Lid = "Lid";
    private const float HoverHeight = 0.5f;

    public static Model Coin { get; } = Pickup(Amber, model => model
        .Cylinder(Vector3.Zero, 0.44f, 0.11f, Amber, 0.03f).Turn(x: -55)
        .Cylinder(Vector3.Zero, 0.27f, 0.13f, 0xFFE08A).Turn(x: -55).Emit(0.8f));

    /// <summary>
    /// Both limbs start at the centre and run in exactly opposite directions, so they read as one
    /// stone: a blunt crown 0.15 long and a point 0.4 long.
    /// </summary>
    public static Model Gem { get; } = Pickup(Purple, model => model
        .Limb(Vector3.Zero, new(0, 0.09f, 0.12f), 0.42f, Shade(Purple, 1.2f)).Taper(0.55f)
        .Limb(Vector3.Zero, new(0, -0.24f, -0.32f), 0.42f, Purple).Taper(0.05f));

    public static Model Cell { get; } = Pickup(Cyan, model => model
        .Cylinder(Vector3.Zero, 0.26f, 0.4f, Cyan).Turn(z: 90).Emit(1.4f)
        .Cylinder(new(-0.22f, 0, 0), 0.34f, 0.12f, Steel).Turn(z: 90)
        .Cylinder(new(0.22f, 0, 0), 0.34f, 0.12f, Silver).Turn(z: 90));

    /// <summary>
    /// Rolls by distance and not by time, so it stops turning when it stops moving. At 140 degrees
    /// a unit, a full turn takes about 2.6 units.
    /// </summary>
    public static Model Grenade { get; } = new ModelBuilder(Finish.Actor)
        .Sphere(Vector3.Zero, 0.4f, Gunmetal)
        .Cylinder(Vector3.Zero, 0.42f, 0.1f, Cyan).Emit(1.4f).Accent()
        .Cylinder(new(0, 0.22f, 0), 0.15f, 0.14f, Silver)
        .Glow(Vector3.Zero, 0.6f, Cyan, 0.4f)
        .Build(pose => pose.Turn(Pose.Root, x: pose.Distance * 140));

    public static Model Shell { get; } = new ModelBuilder(Finish.Actor)
        .Sphere(Vector3.Zero, 0.52f, Gunmetal)
        .Cylinder(Vector3.Zero, 0.55f, 0.16f, Orange).Emit(1.6f).Accent()
        .Glow(Vector3.Zero, 0.95f, Orange, 0.6f)
        .Lamp(Vector3.Zero, 1.6f, Orange, 0.25f)
        .Build(pose => pose.Turn(Pose.Root, x: pose.Distance * 90));

    /// <summary>
    /// Ring and shaft together reach from -0.45 to 0.45, which keeps the key centred on the axis it
    /// sways about.
    /// </summary>
    public static Model Key(int paint) => Pickup(paint, model => model
        .Cylinder(new(-0.24f, 0, 0), 0.42f, 0.11f, paint)
        .Cylinder(new(-0.24f, 0, 0), 0.17f, 0.13f, Ink)
        .Box(new(0.18f, 0, 0), new(0.54f, 0.1f, 0.12f), paint)
        .Box(new(0.38f, 0, -0.12f), new(0.1f, 0.1f, 0.16f), paint)
        .Box(new(0.21f, 0, -0.1f), new(0.1f, 0.1f, 0.12f), paint));

    /// <summary>A small case in the colour of what it holds.</summary>
    public static Model Parcel(int paint) => Pickup(paint, model => model
        .Box(Vector3.Zero, new(0.5f, 0.36f, 0.4f), paint, 0.08f)
        .Box(Vector3.Zero, new(0.12f, 0.39f, 0.43f), White));

    /// <summary>1.3 by 0.9 units; its lock faces the camera.</summary>
    public static Model LootCrate(int paint)
    {
        // The lid's joint lies on its back edge, half its 0.88 depth behind the middle, so turning
        // it works like a hinge.
        var model = new ModelBuilder(Finish.Actor).Frame(yaw: 180)
            .Box(new(0, 0.3f, 0), new(1.2f, 0.6f, 0.8f), Shade(paint, 0.48f))
            .Box(new(0, 0.6f, 0), new(1.02f, 0.03f, 0.62f), Shade(paint, 0.18f))
            .Glow(new(0, 0.5f, 0.4f), 0.9f, paint, 0.25f)
            .Lamp(Vector3.Zero, 2.4f, paint, 0.25f)
            .Joint(Lid, new(0, 0.6f, -0.44f))
            .Box(new(0, 0.76f, 0), new(1.28f, 0.3f, 0.88f), Shade(paint, 0.8f), 0.11f).Taper(0.9f)
            .Box(new(0, 0.59f, 0.42f), new(1.24f, 0.08f, 0.04f), Shade(paint, 1.35f)).Emit()
            .Box(new(0, 0.58f, 0.44f), new(0.22f, 0.26f, 0.08f), White).Emit();
        foreach (var side in Sides)
        {
            // The first pass ends on the root, so the lid must be selected again. Its straps swing
            // open with it while the lower ones stay.
            model.On(Lid).Box(new(side * 0.4f, 0.78f, 0), new(0.16f, 0.32f, 0.94f), Steel)
                .On(Pose.Root).Box(new(side * 0.4f, 0.3f, 0), new(0.16f, 0.6f, 0.94f), Steel);
        }

        return model.Build(pose =>
        {
            // Opening takes a quarter of a second: after 0.125 s the lid stands at 52.5 degrees
            // with the lights at half. Clearing the bool shuts it at once.
            var open = pose.Is(Opened) ? Scalar.Clamp01(pose.Since(Opened) / 0.25f) : 0;
            pose.Turn(Lid, x: 105 * open);
            pose.Brightness = 1 - open;
        });
    }

    private static Model Pickup(int glow, Func<ModelBuilder, ModelBuilder> shape) =>
        shape(new ModelBuilder(Finish.Actor).Frame(new(0, HoverHeight, 0)))
            .Glow(Vector3.Zero, 0.6f, glow, 0.3f)
            .Lamp(Vector3.Zero, 1, glow, 0.2f)
            .Build(pose =>
            {
                pose.Turn(Pose.Root, y: MathF.Sin(pose.Time * 2.2f) * 40);
                pose.Move(Pose.Root, y: MathF.Sin(pose.Time * 3.1f) * 0.07f);
            });
}
