using Engine.Rendering;
using static Content.Paints;

namespace Content.Effects;

/// <summary>What is drawn on the floor to invite or to warn, each on a new object of its own.</summary>
public static class Marks
{
    /// <summary>Keeps the player easy to find in a crowd, and lights the way.</summary>
    public static SceneObject PlayerRing() => new("Player ring",
        new GroundRing { Color = Color.Hex(Cyan), Radius = 0.8f, Fill = 0.26f },
        new Lamp(Color.Hex(0x9FD8FF, 0.17f), 5.5f));

    /// <summary>A place to stand in.</summary>
    public static GroundRing Zone(int paint, float radius) =>
        new GroundRing { Color = Color.Hex(paint), Radius = radius, Fill = 0.26f, CurtainHeight = 0.8f, Light = 0.25f }
            .OnNewObject("Zone");

    public static GroundRing DashedZone(int paint, float radius) =>
        new GroundRing
        {
            Color = Color.Hex(paint, 0.9f),
            Radius = radius,
            Width = 0.08f,
            Dashes = (int)(radius * 11),
            Spin = 15,
            Light = 0.2f,
        }
            .OnNewObject("Zone");

    /// <summary>Lies just inside a zone of that radius; its arc is the progress.</summary>
    public static GroundRing Progress(int paint, float radius) =>
        new GroundRing { Color = Color.Hex(Shade(paint, 1.2f)), Radius = radius - 0.15f, Width = 0.14f, Arc = 0 }
            .OnNewObject("Progress");

    /// <summary>Where something will hit. The default radius makes the object's scale the diameter.</summary>
    public static GroundRing Target(int paint = Red, float radius = 0.5f) =>
        new GroundRing { Color = Color.Hex(paint), Radius = radius, Width = 0.09f, Fill = 0.42f, Light = 0.2f }
            .OnNewObject("Target");

    /// <summary>The way a charge will take. The default length makes the object's z scale the length.</summary>
    public static GroundStrip Path(float length = 1, bool centered = false) =>
        new GroundStrip { Color = Color.Hex(Red), Length = length, IsCentered = centered }.OnNewObject("Path");

    /// <summary>Where an enemy is about to arrive.</summary>
    public static SceneObject SpawnWarning() => new SceneObject("Spawn warning",
            new GroundRing
            {
                Color = Color.Hex(Red),
                Radius = 1.25f,
                Width = 0.1f,
                Fill = 0.26f,
                CurtainHeight = 2.3f,
                Light = 0.34f,
            },
            new GroundRing { Color = Color.Hex(Red, 0.85f), Radius = 1.52f, Width = 0.09f, Dashes = 10, Spin = 60 },
            new GroundRing { Color = Color.Hex(0xFF9C9C, 0.9f), Radius = 0.7f, Width = 0.05f, Dashes = 4, Spin = -140 })
        .WithChildren(Auras.Updraught(Red, radius: 1.1f).Object);

    /// <summary>
    /// A whirl in the floor that one renderer draws, so that one colour fades all of it. Turn its object to spin it.
    /// </summary>
    public static ModelRenderer Portal()
    {
        const int Arms = 8, Segments = 7;
        const float Radius = 2.1f;
        var model = new ModelBuilder(Finish.Fixture)
            .Cylinder(new(0, 0.02f, 0), 1.7f * Radius, 0.04f, Shade(Purple, 0.3f), 0).Emit()
            .Cylinder(new(0, 0.03f, 0), Radius, 0.05f, Ink, 0).Emit()
            .Glow(new(0, 0.2f, 0), 2.8f, Purple, 0.3f)
            .Lamp(Vector3.Zero, 5, Purple, 0.6f);
        for (var arm = 0; arm < Arms; arm++)
        {
            model.Frame(yaw: arm * 360f / Arms);
            for (var segment = 0; segment < Segments; segment++)
            {
                var width = 0.26f - 0.03f * segment;
                model.Limb(OnSpiral(segment), OnSpiral(segment + 1.1f), width, arm % 2 == 0 ? Cyan : Purple).Emit();
            }
        }

        return new ModelRenderer(model.Build()).OnNewObject("Portal");

        // An arm runs along the rim at first, and then dives for the middle.
        static Vector3 OnSpiral(float step) =>
            Rotations.Yaw(step * 19).Rotate(new(0, 0.03f, Radius * (1 - 0.85f * MathF.Pow(step / Segments, 1.7f))));
    }
}
