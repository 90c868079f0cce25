using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What every shader is told about the picture that is being drawn.</summary>
internal readonly record struct StageView(Viewpoint Viewpoint, Lighting Lighting, GroundArea BakedArea, GroundArea LampArea)
{
    private const float NearPlane = 1;
    private const float FarPlane = 400;

    public Vector2 TargetSize { get; init; } = Vector2.One;

    public float Vignette { get; init; }

    public float OutlineWidth { get; init; } = 0.036f;

    /// <summary>The band of the picture that the target holds, as shares of its height from the bottom.</summary>
    public (float Bottom, float Top) Band { get; init; } = (0, 1);

    private Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Viewpoint.Position, Viewpoint.Forward, Viewpoint.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(Viewpoint.FieldOfView), Viewpoint.Aspect, NearPlane, FarPlane)
        * BandProjection;

    /// <summary>Stretches the band over the whole target, so that each pixel shows what it would show in the whole.</summary>
    private Matrix4x4 BandProjection
    {
        get
        {
            var height = Band.Top - Band.Bottom;
            var middle = (Band.Bottom + Band.Top - 1) / height;
            return Matrix4x4.CreateScale(1, 1 / height, 1) * Matrix4x4.CreateTranslation(0, -middle, 0);
        }
    }

    /// <summary>For drawing straight down into a texture that covers <paramref name="area"/>.</summary>
    public static StageView Above(GroundArea area, Lighting lighting) =>
        new(new Viewpoint(Vector3.Zero, Quaternion.Identity, FieldOfView: 90, Aspect: 1), lighting, area, area);

    public ShaderProgram Apply(ShaderProgram shader)
    {
        shader.Use();
        foreach (var (name, value) in RenderWorld.Current.ShaderGlobals)
            shader.Set(name, value);
        return shader
            .Set("viewProjection", ViewProjection)
            .Set("eye", Viewpoint.Position)
            .Set("towardsSun", Lighting.TowardsSun)
            .Set("sunColor", Lighting.Sun.ToVector().AsVector3())
            .Set("ambient", Lighting.Ambient.ToVector().AsVector3())
            .Set("haze", Lighting.Haze.ToVector().AsVector3())
            .Set("targetSize", TargetSize)
            .Set("vignetteStrength", Vignette)
            .Set("outlineWidth", OutlineWidth)
            .Set("bakedArea", BakedArea.Packed)
            .Set("lampArea", LampArea.Packed);
    }
}
