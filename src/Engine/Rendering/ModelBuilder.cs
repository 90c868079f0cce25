using Engine.Animation;

namespace Engine.Rendering;

/// <summary>
/// Assembles a <see cref="Model"/>, which faces +z and stands on its origin. A call that adds a part may be followed by
/// others that refine it: <c>Box(...).Turn(z: 20).Taper(0.8f)</c>. Colours are <c>0xRRGGBB</c>.
/// </summary>
public sealed class ModelBuilder(Finish finish)
{
    private const float LargestBevelShare = 0.42f;

    private readonly List<Draft> drafts = [];
    private readonly List<ModelLight> lights = [];
    private readonly List<Joint> joints = [new(Pose.Root, Parent: 0, Vector3.Zero)];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private int joint;

    public static ReadOnlySpan<int> Sides => [-1, 1];

    /// <summary>Parts that follow hang on this joint, which turns about <paramref name="pivot"/>.</summary>
    public ModelBuilder Joint(string name, Vector3 pivot, string parent = Pose.Root)
    {
        joints.Add(new(name, IndexOf(parent), Vector3.Transform(pivot, frame)));
        return On(name);
    }

    /// <summary>Goes back to a joint that was made earlier.</summary>
    public ModelBuilder On(string name)
    {
        joint = IndexOf(name);
        return this;
    }

    /// <summary>Whatever follows is given relative to this place.</summary>
    public ModelBuilder Frame(Vector3 origin = default, float yaw = 0, float scale = 1)
    {
        frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(yaw));
        frame.Translation = origin;
        return this;
    }

    public ModelBuilder Box(Vector3 center, Vector3 size, int color, float bevel = 0.06f) =>
        Add(SolidMesh.BevelledBox, center, size, color, bevel);

    public ModelBuilder Cylinder(Vector3 center, float diameter, float height, int color, float bevel = 0.04f) =>
        Add(SolidMesh.Cylinder, center, new(diameter, height, diameter), color, bevel);

    public ModelBuilder Sphere(Vector3 center, float diameter, int color) => Sphere(center, new Vector3(diameter), color);

    public ModelBuilder Sphere(Vector3 center, Vector3 size, int color) => Add(SolidMesh.Sphere, center, size, color, bevel: 0);

    /// <summary>A square bar between two points; a taper narrows it towards the second.</summary>
    public ModelBuilder Limb(Vector3 from, Vector3 to, float width, int color) =>
        Span(SolidMesh.BevelledBox, from, to, width, color);

    /// <summary>A round <see cref="Limb"/>.</summary>
    public ModelBuilder Tube(Vector3 from, Vector3 to, float width, int color) =>
        Span(SolidMesh.Cylinder, from, to, width, color);

    public ModelBuilder Turn(float x = 0, float y = 0, float z = 0) =>
        Refine(drafts[^1] with { Rotation = Rotations.Euler(x, y, z) });

    /// <summary>Scales the last part's top; near 0 makes a cone.</summary>
    public ModelBuilder Taper(float top) => Refine(drafts[^1] with { Taper = top });

    /// <summary>At 1 the last part ignores light; above, its middle burns brighter.</summary>
    public ModelBuilder Emit(float emission = 1) => Refine(drafts[^1] with { Emission = emission });

    /// <summary>Lets <see cref="ModelRenderer.Accent"/> recolour the last part.</summary>
    public ModelBuilder Accent(float shade = 1) => Refine(drafts[^1] with { AccentShade = shade });

    /// <summary>A halo, widened on screen by <paramref name="stretch"/>.</summary>
    public ModelBuilder Glow(Vector3 center, float radius, int color, float strength, float stretch = 1) =>
        Light(LightKind.Glow, center, radius, Color.Hex(color, strength), stretch);

    /// <summary>A pool of light on the floor and on what stands near.</summary>
    public ModelBuilder Lamp(Vector3 center, float radius, int color, float strength) =>
        Light(LightKind.Lamp, center, radius, Color.Hex(color, strength));

    /// <summary>The blur of spinning blades.</summary>
    public ModelBuilder RotorDisc(Vector3 center, float radius, int color) =>
        Light(LightKind.RotorDisc, center, radius, Color.Hex(color));

    public Model Build(Action<Pose>? motion = null) =>
        new(finish, [.. drafts.Select(Complete)], [.. lights], [.. joints]) { Motion = motion };

    private static float ScaleOf(Matrix4x4 matrix) => new Vector3(matrix.M11, matrix.M12, matrix.M13).Length();

    private int IndexOf(string name) =>
        joints.FindIndex(known => known.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"No joint {name}.");

    private ModelBuilder Add(SolidMesh mesh, Vector3 center, Vector3 size, int color, float bevel)
    {
        drafts.Add(new Draft(mesh, center, size, color, bevel, frame, joint));
        return this;
    }

    private ModelBuilder Span(SolidMesh mesh, Vector3 from, Vector3 to, float width, int color)
    {
        var up = (to - from).Normalized();
        var right = Vector3.Cross(up, MathF.Abs(up.Z) > 0.95f ? Vector3.UnitY : Vector3.UnitZ).Normalized();
        var axes = Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW);
        Add(mesh, (from + to) / 2, new(width, from.DistanceTo(to), width), color, width / 5);
        return Refine(drafts[^1] with { Rotation = Quaternion.CreateFromRotationMatrix(axes) });
    }

    private ModelBuilder Refine(Draft draft)
    {
        drafts[^1] = draft;
        return this;
    }

    private ModelBuilder Light(LightKind kind, Vector3 center, float radius, Color color, float stretch = 1)
    {
        lights.Add(new(kind, Vector3.Transform(center, frame), radius * ScaleOf(frame), joint, color, stretch));
        return this;
    }

    private ModelPart Complete(Draft draft)
    {
        var placement = Matrix4x4.CreateScale(draft.Size) * Matrix4x4.CreateFromQuaternion(draft.Rotation);
        placement.Translation = draft.Center;
        var size = draft.Size * ScaleOf(draft.Frame);
        var thickness = Math.Min(size.X, Math.Min(size.Y, size.Z));
        var part = new ModelPart(draft.Mesh, placement * draft.Frame, size, draft.Joint, Color.Hex(draft.Color))
        {
            Bevel = Math.Min(draft.Bevel, thickness * LargestBevelShare),
            Taper = draft.Taper,
            Emission = draft.Emission,
            AccentShade = draft.AccentShade,
        };
        return part with { Mesh = CheapestMesh(part, thickness) };
    }

    // The sizes are those below which the finer mesh cannot be told from the plain one at playing distance.
    private SolidMesh CheapestMesh(ModelPart part, float thickness) => part.Mesh switch
    {
        SolidMesh.BevelledBox when part.Bevel == 0 || part.Emission > 0 || thickness < 0.11f => SolidMesh.PlainBox,
        SolidMesh.BevelledBox when part.Girth < (finish == Finish.Character ? 0.25f : 0.2f) => SolidMesh.PlainBox,
        SolidMesh.Cylinder when part.Size.X < 0.33f => SolidMesh.ThinCylinder,
        SolidMesh.Sphere when part.Size.X < 0.45f => SolidMesh.SmallSphere,
        _ => part.Mesh,
    };

    private sealed record Draft(SolidMesh Mesh, Vector3 Center, Vector3 Size, int Color, float Bevel, Matrix4x4 Frame, int Joint)
    {
        public Quaternion Rotation { get; init; } = Quaternion.Identity;

        public float Taper { get; init; } = 1;

        public float Emission { get; init; }

        public float AccentShade { get; init; }
    }
}
