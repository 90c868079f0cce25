namespace Engine.Rendering;

/// <summary>The light of a place; by default a cool indoor one.</summary>
public sealed record Lighting
{
    public Vector3 TowardsSun { get; init => field = value.Normalized(); } = new Vector3(-0.5f, 0.9f, -0.3f).Normalized();

    public Color Sun { get; init; } = new(0.42f, 0.39f, 0.31f);

    public Color Ambient { get; init; } = new(0.5f, 0.55f, 0.68f);

    /// <summary>What the picture fades into at its corners and beyond the ground.</summary>
    public Color Haze { get; init; } = new(0.03f, 0.05f, 0.1f);
}
