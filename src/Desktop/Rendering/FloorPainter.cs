using Engine.Maths;
using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>Paints pieces of a level's floor, shaded by its scenery. It owns <paramref name="occlusion"/>.</summary>
internal sealed class FloorPainter(RenderAssets assets, Ground ground, RenderTarget occlusion) : IDisposable
{
    private readonly StageView view = StageView.Above(GroundArea.Of(ground), ground.Lighting);

    private readonly Patch[] patches = [.. ground.Patches.Select(patch => new Patch(
        QuadOf(patch), BoundsOf(patch), assets.Shader("Quad", "FloorPatch", $"FLATTENED PATTERN={patch.Pattern}")))];

    /// <summary>Fills the viewport with that piece: its colour, and in alpha how much of the sun arrives.</summary>
    public void Paint(GroundArea piece)
    {
        var pieceView = view with { LampArea = piece };
        Gpu.Clear(ground.Lighting.Haze.ToVector());
        Gpu.SetState(Blend.Premultiplied);
        ShaderProgram? inUse = null;
        foreach (var patch in patches)
        {
            if (!patch.Bounds.Overlaps(piece))
                continue;

            if (patch.Shader != inUse)
                inUse = pieceView.Apply(patch.Shader);
            assets.Quad.Draw(patch.Quad);
        }

        Gpu.SetState(Blend.Shade);
        pieceView.Apply(assets.Shader("Quad", "FloorShade", "FLATTENED")).Set("baked", occlusion.Texture);
        assets.Quad.Draw(piece.Quad);
    }

    /// <summary>Draws nothing with every pattern: drivers finish compiling a shader only at its first draw.</summary>
    public void Rehearse()
    {
        Gpu.SetState(Blend.Premultiplied);
        foreach (var shader in patches.Select(patch => patch.Shader).Distinct())
        {
            view.Apply(shader);
            assets.Quad.Draw(default(Instance));
        }
    }

    public void Dispose() => occlusion.Dispose();

    private static Instance QuadOf(FloorPatch patch)
    {
        var placement = Matrix4x4.CreateScale((patch.Size / 2).OnGround(1))
            * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(patch.Yaw));
        placement.Translation = patch.Center.OnGround();
        return new(placement, patch.Color, new(patch.CornerRadius, patch.Border, patch.Raggedness, 0));
    }

    private static GroundArea BoundsOf(FloorPatch patch)
    {
        var size = patch.Yaw == 0 ? patch.Size : new Vector2(patch.Size.Length());
        return new(patch.Center - size / 2, size);
    }

    private sealed record Patch(Instance Quad, GroundArea Bounds, ShaderProgram Shader);
}
