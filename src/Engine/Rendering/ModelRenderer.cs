using Engine.Animation;

namespace Engine.Rendering;

/// <summary>Shows a model at its object, posed by the nearest <see cref="Animator"/> on that object or above it.</summary>
public sealed class ModelRenderer(Model model) : Renderer
{
    private const float LeanDegrees = 16;
    private const float LeanLift = 0.09f;

    /// <summary>A step towards the camera, which brings a leaning gun back to where its shots start.</summary>
    private const float LeanStep = 0.2f;

    private const float ContactShadowRadius = 0.95f;

    /// <summary>Room for a pose, and for the shadow, to reach beyond the model at rest.</summary>
    private const float CullingMargin = 1.5f;

    private static readonly Color FlashColor = Color.Hex(0xFFF1EC, 0.75f);

    private Pose? pose;
    private (Color Color, float Seconds, float End) flash;

    public Model Model
    {
        get;
        set => (field, pose) = (value, null);
    } = model;

    /// <summary>Recolours the parts that the model marks as its accent, to make a variant of it.</summary>
    public Color? Accent { get; set; }

    public bool Outlined { get; set; } = model.Finish is Finish.Actor or Finish.Character;

    /// <summary>Covers the model in a colour, pale unless one is given, that fades over scaled time.</summary>
    public void Flash(float seconds = 0.14f, Color? color = null) => flash = (color ?? FlashColor, seconds, Frame.Time + seconds);

    internal override void Draw(DrawLists lists)
    {
        var scale = Vector3.Abs(Transform.Scale);
        var largest = Math.Max(scale.X, Math.Max(scale.Y, scale.Z));
        if (!lists.Sees(Transform.Position, Model.Radius * largest + CullingMargin))
            return;

        var tint = Shown;
        if (tint.A <= 0 || scale.X * scale.Y * scale.Z == 0)
            return;

        var world = Transform.WorldMatrix;
        if (Model.Finish == Finish.Character)
        {
            lists.AddContactShadow(world.Translation, ContactShadowRadius * largest, tint.A);
            world = Leaning(world, lists.Viewpoint);
        }

        ModelPainter.Add(lists, Model, world, StrikePose(), new ModelLook(tint, Accent, CurrentFlash(), Outlined));
    }

    private static Matrix4x4 Leaning(Matrix4x4 world, Viewpoint viewpoint)
    {
        var leaning = world * Matrix4x4.CreateFromQuaternion(Rotations.Around(viewpoint.Right, LeanDegrees));
        leaning.Translation = world.Translation + Vector3.UnitY * LeanLift - viewpoint.Forward.Flat().Normalized() * LeanStep;
        return leaning;
    }

    private Pose? StrikePose()
    {
        if (Model.Motion is not { } motion)
            return null;

        pose ??= new Pose(Model.Joints, GetInParents<Animator>(), timeOffset: Slot * 0.37f);
        pose.Begin(Transform);
        motion(pose);
        return pose;
    }

    private Color CurrentFlash()
    {
        if (Frame.Time < flash.End)
            return flash.Color.WithAlpha(flash.Color.A * Scalar.Clamp01(2 * (flash.End - Frame.Time) / flash.Seconds));

        var shimmer = 0.2f + 0.1f * MathF.Sin(Frame.Time * 6);
        return Color.White.WithAlpha(GetFloat(Material.Highlight) * shimmer);
    }
}
