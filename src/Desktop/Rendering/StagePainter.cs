using System.Runtime.InteropServices;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>The passes that turn draw lists into a picture: first the lamps' texture, then the stage itself.</summary>
internal sealed class StagePainter(RenderAssets assets, SolidMeshes meshes, Func<Sprite, Texture2D?> findTexture)
{
    private const float SpeckSize = 1e-4f;

    private float[] depths = [];

    /// <summary>Light goes into the colour of <paramref name="lamps"/>, and the shadows of what moves into its alpha.</summary>
    public void PaintLamps(DrawLists lists, StageView view, RenderTarget lamps)
    {
        lamps.BindAndClear();
        Gpu.SetState(Blend.Off);
        Rlgl.EnableBackfaceCulling();
        meshes.Draw(lists.ShadowCasters, view.Apply(assets.Shader("Solid", "Silhouette", "FLATTENED")));
        Gpu.SetState(Blend.Add);
        PaintEffects(view, "FLATTENED EFFECT=lamp", lists.Lamps);
    }

    /// <summary>
    /// Draws into the bound target. The floor goes first and is sent off at once, so that a software renderer fills it in
    /// while the models are still being prepared. Those then go roughly near to far, so that hidden pixels are dropped
    /// before they are lit.
    /// </summary>
    public void Paint(DrawLists lists, StageView view, BakedGround ground, RenderTarget lamps)
    {
        SortNearestFirst(lists.Scenery[SolidMesh.BevelledBox], view.Viewpoint);
        SortNearestFirst(lists.Scenery[SolidMesh.PlainBox], view.Viewpoint);

        Gpu.SetState(Blend.Off, Depth.Solid);
        if (ground.Floor is { } floor)
        {
            Lit("Quad", "Floor", "", floor.Texture).Set("bakedArea", floor.Period.Packed);
            assets.Quad.Draw(ground.Area.Quad);
            Gpu.Flush();
        }

        meshes.Draw(lists.Actors, Lit("Solid", "Lit", "LIT ACTOR", ground.SunHeights.Texture));
        meshes.Draw(lists.Outlines, view.Apply(assets.Shader("Solid", "Silhouette", "OUTLINE")));
        meshes.Draw(lists.Scenery, Lit("Solid", "Lit", "LIT", ground.SunHeights.Texture));

        Gpu.SetState(Blend.Premultiplied, Depth.Test);
        PaintEffects(view, "EFFECT=darkness", lists.DarkFloors);
        PaintEffects(view, "EFFECT=strip", lists.Strips);
        PaintEffects(view, "EFFECT=ring", lists.Rings);

        Gpu.SetState(Blend.Premultiplied, Depth.Solid);
        PaintFading(lists.FadingActors, Lit("Solid", "Lit", "LIT ACTOR", ground.SunHeights.Texture));
        PaintFading(lists.FadingScenery, Lit("Solid", "Lit", "LIT", ground.SunHeights.Texture));

        Gpu.SetState(Blend.Premultiplied, Depth.Test);
        PaintEffects(view, "EFFECT=curtain", lists.Curtains, assets.Sleeve);
        PaintEffects(view, "EFFECT=rotorDisc", lists.RotorDiscs);
        PaintEffects(view, "EFFECT=glow", lists.Glows);
        PaintEffects(view, "EFFECT=beam", lists.Beams);
        PaintSprites(lists, view);

        ShaderProgram Lit(string vertex, string fragment, string defines, Texture2D baked) =>
            view.Apply(assets.Shader(vertex, fragment, defines)).Set("baked", baked).Set("lamps", lamps.Texture, slot: 1);
    }

    /// <summary>
    /// Runs every pass on something that covers no pixel. Drivers finish compiling a shader only at its first draw, which
    /// would otherwise come in the middle of a fight.
    /// </summary>
    public void Rehearse(StageView view, BakedGround ground, RenderTarget lamps, RenderTarget stage)
    {
        var lists = new DrawLists();
        lists.AddToEach(new Instance(Matrix4x4.CreateScale(SpeckSize), default));
        PaintLamps(lists, view, lamps);
        stage.Bind();
        Paint(lists, view, ground, lamps);
    }

    // Depth goes in first, so that a fading model shows its surface and not its insides.
    private void PaintFading(SolidList solids, ShaderProgram shader)
    {
        Rlgl.ColorMask(false, false, false, false);
        meshes.Draw(solids, shader);
        Rlgl.ColorMask(true, true, true, true);
        meshes.Draw(solids, shader);
    }

    private void PaintEffects(StageView view, string defines, List<Instance> instances, InstancedMesh? mesh = null)
    {
        if (instances.Count == 0)
            return;

        view.Apply(assets.Shader("Quad", "Effect", defines));
        (mesh ?? assets.Quad).Draw(instances);
    }

    private void PaintSprites(DrawLists lists, StageView view)
    {
        var shader = view.Apply(assets.Shader("Quad", "Effect", "EFFECT=sprite"));
        foreach (var (sprite, quad) in lists.Sprites)
        {
            if (findTexture(sprite) is not { } texture)
                continue;

            shader.Set("picture", texture);
            assets.Quad.Draw(quad);
        }
    }

    private void SortNearestFirst(List<Instance> instances, Viewpoint viewpoint)
    {
        if (depths.Length < instances.Count)
            depths = new float[instances.Capacity];
        for (var i = 0; i < instances.Count; i++)
            depths[i] = Vector3.Dot(instances[i].Position, viewpoint.Forward);
        depths.AsSpan(0, instances.Count).Sort(CollectionsMarshal.AsSpan(instances));
    }
}
