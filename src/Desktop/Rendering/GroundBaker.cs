using Engine.Rendering;

namespace Desktop.Rendering;

/// <summary>What is kept for a level: its floor, and its scenery's heights as the sun sees them.</summary>
internal sealed record BakedGround(GroundArea Area, RenderTarget SunHeights, FloorTiles? Floor) : IDisposable
{
    public void Dispose()
    {
        SunHeights.Dispose();
        Floor?.Dispose();
    }
}

internal sealed class GroundBaker(RenderAssets assets)
{
    private const float LargestSide = 6144;
    private const float SunHeightsShare = 0.4f;

    // Occlusion is soft, so it is worked out coarsely whatever the screen. In texels to the unit.
    private const float OcclusionDensity = 16;

    /// <param name="density">Of the floor, in texels to the unit.</param>
    public BakedGround Bake(Ground ground, SolidList scenery, float density)
    {
        var area = GroundArea.Of(ground);
        var size = area.Size * Math.Min(density, LargestSide / Math.Max(area.Size.X, area.Size.Y));
        var view = StageView.Above(area, ground.Lighting);
        var sunHeights = Heights(view, size * SunHeightsShare, scenery);
        var floor = new FloorTiles(new FloorPainter(assets, ground, Occlusion(view, scenery, sunHeights)), density);
        return new BakedGround(area, sunHeights, floor);
    }

    /// <summary>How high the solids reach on the way from each point of the floor to the view's sun.</summary>
    public RenderTarget Heights(StageView view, Vector2 size, params ReadOnlySpan<SolidList> solids)
    {
        var heights = new RenderTarget(size, TargetKind.Heights);
        heights.BindAndClear();
        Gpu.SetState(Blend.Greatest);
        var shader = view.Apply(assets.Shader("Solid", "Silhouette", "FLATTENED HEIGHT"));
        foreach (var list in solids)
            assets.Solids.DrawInPortions(list, shader);
        return heights;
    }

    private RenderTarget Occlusion(StageView view, SolidList scenery, RenderTarget sunHeights)
    {
        var size = view.BakedArea.Size * OcclusionDensity;
        using var overhead = Heights(view with { Lighting = new Lighting { TowardsSun = Vector3.UnitY } }, size, scenery);
        var occlusion = new RenderTarget(size, TargetKind.Shade);
        occlusion.Bind();
        Gpu.SetState(Blend.Off);
        assets.CoverTarget(view.Apply(assets.Shader("Screen", "Occlusion"))
            .Set("overhead", overhead.Texture).Set("baked", sunHeights.Texture, slot: 1));
        return occlusion;
    }
}
