using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws what the main camera sees. It needs an open window, and sprite textures that are premultiplied.</summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>A small window is drawn larger and filtered down; from this height on the pixels are small enough.</summary>
    private const float SharpHeight = 900;

    private const float LargestSupersampling = 1.25f;
    private const float TallestStage = 1620;
    private const float LampsShare = 0.6f;
    private const float UnitsInView = 20;

    private static readonly Lighting DefaultLighting = new();

    private readonly RenderAssets assets = new();
    private readonly DrawLists lists = new();
    private readonly StagePainter painter;
    private readonly PictureStudio studio;
    private Ground? shownGround;
    private bool isGroundNew;
    private BakedGround? ground;
    private RenderTarget? stage;
    private RenderTarget? lamps;
    private RenderTarget? sentStage;

    public WorldRenderer(Func<Sprite, Texture2D?> findTexture)
    {
        painter = new StagePainter(assets, assets.Solids, findTexture);
        studio = new PictureStudio(assets);
    }

    /// <summary>
    /// Raised once the first frame with a new ground has been drawn, so that what only the last level showed can be let go of.
    /// Only that frame tells: the last one drawn before the change may have been the old scene's, if frames were skipped.
    /// </summary>
    public event Action? NewGroundShown;

    /// <summary>
    /// Sends the world's picture off to be drawn, which a software renderer does while the game goes on with other work.
    /// Nothing else may be drawn until <see cref="Cover"/>.
    /// </summary>
    /// <param name="area">Where in the window the picture is to show.</param>
    public void Send(Vector2 layoutSize, ScreenArea area)
    {
        var world = RenderWorld.Current;
        studio.BeginFrame();
        if (isGroundNew)
        {
            isGroundNew = false;
            studio.ForgetLargePictures();
            NewGroundShown?.Invoke();
        }

        if (shownGround != world.Ground)
        {
            (shownGround, isGroundNew) = (world.Ground, true);
            ReleaseLevel();
        }

        if (Camera.Main is { } camera)
            world.Fill(lists, camera.Viewpoint);

        if (Camera.Main is null || world.Ground is null && !lists.HasSolids)
            Gpu.ClearScreen(area, DefaultLighting.Haze.ToVector());
        else
            SendStage(world, layoutSize);
    }

    /// <summary>Covers <paramref name="area"/> with what <see cref="Send"/> sent, and sends that off to be drawn too.</summary>
    public void Cover(ScreenArea area)
    {
        if (sentStage is { } sent)
        {
            Gpu.BindScreen(area);
            assets.Resolve(sent);
            Gpu.Flush();
            sentStage = null;
        }

        Gpu.Restore();
    }

    /// <summary>Premultiplied, with its top row first; null until it has been drawn, at the start of the next frame.</summary>
    public Texture2D? TextureOf(ModelPicture picture) => studio.TextureOf(picture);

    /// <summary>The size of the target that the world of a picture laid out at <paramref name="layoutSize"/> is drawn in.</summary>
    public static Vector2 StageSize(Vector2 layoutSize)
    {
        var supersampling = Math.Clamp(SharpHeight / layoutSize.Y, 1, LargestSupersampling);
        return layoutSize * Math.Min(supersampling, TallestStage / layoutSize.Y);
    }

    public void Dispose()
    {
        ReleaseLevel();
        studio.Dispose();
        assets.Dispose();
    }

    private void SendStage(RenderWorld world, Vector2 layoutSize)
    {
        var size = StageSize(layoutSize);
        var lampTarget = RenderTarget.Fit(ref lamps, size * LampsShare, TargetKind.Color);
        var isNewGround = ground is null;
        var baked = ground ??= Bake(world, Math.Max(size.Y, SharpHeight) / UnitsInView);
        var lighting = world.Ground?.Lighting ?? DefaultLighting;
        var lampArea = GroundArea.SeenFrom(lists.Viewpoint, lampTarget.Size);
        baked.Floor?.Cover(lampArea);

        // Only now, so that a new level's scratch memory has gone before the largest target comes.
        var stageTarget = RenderTarget.Fit(ref stage, size, TargetKind.ColorAndDepth);
        var view = new StageView(lists.Viewpoint, lighting, baked.Area, lampArea)
        {
            TargetSize = stageTarget.Size,
            Vignette = 1,
        };
        if (isNewGround)
            painter.Rehearse(view, baked, lampTarget, stageTarget);

        painter.PaintLamps(lists, view, lampTarget);
        stageTarget.BindAndClear(lighting.Haze.ToVector());
        painter.Paint(lists, view, baked, lampTarget);
        Gpu.Flush();
        sentStage = stageTarget;
    }

    private BakedGround Bake(RenderWorld world, float density)
    {
        var baker = new GroundBaker(assets);
        if (world.Ground is null)
        {
            var nowhere = new GroundArea(Vector2.Zero, Vector2.One);
            return new BakedGround(nowhere, baker.Heights(StageView.Above(nowhere, DefaultLighting), Vector2.One), Floor: null);
        }

        var scenery = new SolidList();
        world.FillScenery(scenery);
        return baker.Bake(world.Ground, scenery, density);
    }

    private void ReleaseLevel()
    {
        ground?.Dispose();
        stage?.Dispose();
        lamps?.Dispose();
        (ground, stage, lamps) = (null, null, null);
    }
}
