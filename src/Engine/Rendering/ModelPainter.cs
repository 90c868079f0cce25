/*
 * Places a model's parts and lights in the world and sorts them into draw lists by finish, opacity
 * and mesh. Add finds one matrix and one scale per joint, then passes parts to AddPart and lights
 * to AddLight. AddShapes is the short path for baking scenery shadows, without pose, look or
 * culling. Nothing is kept between calls, but the lists must have been begun for a viewpoint, and
 * darkness added, before Add runs.
 */
using Engine.Animation;

namespace Engine.Rendering;

/// <summary>How one showing of a model differs from the model itself.</summary>
internal readonly record struct ModelLook(Color Tint, Color? Accent, Color Flash, bool Outlined);

/// <summary>Turns a placed model into entries of the draw lists.</summary>
internal static class ModelPainter
{
    /// <summary>
    /// Compared with a part's Girth, which leaves out joint and object scale: at 0.1 a part may be
    /// outlined but casts no shadow.
    /// </summary>
    private const float ThinnestOutlined = 0.08f;
    private const float ThinnestShadowed = 0.115f;

    /// <summary>A joint that has shrunk below this has no axes left to bevel and outline its parts along.</summary>
    private const float SmallestScale = 0.02f;

    /// <summary>How far outside the view a part may be and still cast its shadow into it.</summary>
    private const float ShadowReach = 1.5f;

    public static void AddShapes(SolidList solids, Model model, Matrix4x4 world)
    {
        foreach (ref readonly var part in model.Parts.AsSpan())
            solids[part.Mesh].Add(new(part.Placement * world, part.Color, new(part.Bevel, part.Taper, 0, 0)));
    }

    public static void Add(DrawLists lists, Model model, Matrix4x4 world, Pose? pose, in ModelLook look)
    {
        Span<Matrix4x4> joints = stackalloc Matrix4x4[model.Joints.Length];
        // Without a pose every joint takes the world matrix, so parts stay where the model was
        // built.
        if (pose is null)
            joints.Fill(world);
        else
            pose.Resolve(world, joints);

        // The length of a joint's Y axis stands for its whole scale, so uneven scaling along X or
        // Z does not reach bevels, culling or light radii.
        Span<float> scales = stackalloc float[joints.Length];
        for (var i = 0; i < joints.Length; i++)
            scales[i] = new Vector3(joints[i].M21, joints[i].M22, joints[i].M23).Length();

        foreach (ref readonly var part in model.Parts.AsSpan())
        {
            if (scales[part.Joint] >= SmallestScale)
                AddPart(lists, model.Finish, part, part.Placement * joints[part.Joint], scales[part.Joint], look);
        }

        // The pose's brightness scales the lights' alpha and leaves the parts alone.
        var glow = look.Tint.WithAlpha(look.Tint.A * (pose?.Brightness ?? 1));
        foreach (ref readonly var light in model.Lights.AsSpan())
            AddLight(lists, light, joints[light.Joint], scales[light.Joint], glow);
    }

    private static void AddPart(
        DrawLists lists, Finish finish, in ModelPart part, Matrix4x4 placement, float scale, in ModelLook look)
    {
        // Scenery needs no margin, since its shadow is baked rather than cast here.
        if (!lists.Sees(placement.Translation, part.Radius * scale + (finish == Finish.Scenery ? 0 : ShadowReach)))
            return;

        var paint = part.AccentShade > 0 && look.Accent is { } accent ? accent.Shaded(part.AccentShade) : part.Color;
        // The flash's alpha is its share of the mix. Opacity is then set from the tint, so a flash
        // cannot change it.
        var color = Color.Lerp(paint * look.Tint, look.Flash, look.Flash.A).WithAlpha(look.Tint.A);
        var darkness = lists.DarknessAt(placement.Translation);
        // A bevel is a length and grows with the joint; taper is a ratio and does not.
        var instance = new Instance(placement, color, new(part.Bevel * scale, part.Taper, part.Emission, darkness));
        var isOpaque = color.A >= 1;
        var solids = finish is Finish.Scenery or Finish.Fixture
            ? isOpaque ? lists.Scenery : lists.FadingScenery
            : isOpaque ? lists.Actors : lists.FadingActors;
        solids[part.Mesh].Add(instance);
        if (part.Emission > 0)
            return;

        // Outlines go as soon as a part starts to fade, shadows at half opacity: at alpha 0.8 only
        // the shadow is left.
        if (look.Outlined && isOpaque && part.Girth >= ThinnestOutlined)
            lists.Outlines[part.Mesh].Add(instance);
        if (finish != Finish.Scenery && color.A > 0.5f && part.Girth >= ThinnestShadowed)
            lists.ShadowCasters[Plain(part.Mesh)].Add(instance);
    }

    private static void AddLight(DrawLists lists, in ModelLight light, Matrix4x4 joint, float scale, Color tint)
    {
        var center = Vector3.Transform(light.Position, joint);
        var color = light.Color * tint;
        switch (light.Kind)
        {
            case LightKind.Glow:
                lists.AddGlow(center, light.Radius * scale, color, stretch: light.Stretch);
                break;
            case LightKind.Lamp:
                lists.AddLamp(center, light.Radius * scale, color);
                break;
            case LightKind.RotorDisc:
                // The radius is not multiplied by the scale here, because the joint's matrix
                // already brings it.
                var disc = Matrix4x4.CreateScale(light.Radius) * Matrix4x4.CreateTranslation(light.Position);
                lists.RotorDiscs.Add(new(disc * joint, color));
                break;
        }
    }

    private static SolidMesh Plain(SolidMesh mesh) => mesh switch
    {
        SolidMesh.BevelledBox => SolidMesh.PlainBox,
        SolidMesh.Cylinder => SolidMesh.ThinCylinder,
        SolidMesh.Sphere => SolidMesh.SmallSphere,
        _ => mesh,
    };
}
