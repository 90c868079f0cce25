using Engine.Maths;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws each <see cref="ModelPicture"/> once and keeps its texture.</summary>
internal sealed class PictureStudio(RenderAssets assets) : IDisposable
{
    private const float Supersampling = 2;
    private const float Margin = 4;

    private static readonly Vector2 MapSize = new(1536);

    private readonly Dictionary<string, (RenderTarget Target, Texture2D Texture)> pictures = [];
    private readonly StagePainter painter = new(assets, assets.FineSolids, findTexture: _ => null);

    public Texture2D TextureOf(ModelPicture picture)
    {
        if (pictures.TryGetValue(picture.Name, out var known))
            return known.Texture;

        var target = Draw(picture);
        var texture = target.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        pictures[picture.Name] = (target, texture);
        Gpu.Restore(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        return texture;
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Target.Dispose();
    }

    private RenderTarget Draw(ModelPicture picture)
    {
        var lists = new DrawLists();
        picture.Fill(lists);
        var reach = Margin + picture.Figures.Select(figure => figure.Position.XZ().Length() + figure.Model.Radius * figure.Scale)
            .DefaultIfEmpty().Max();
        var area = new GroundArea(new(-reach), new(2 * reach));
        var view = new StageView(picture.Viewpoint, picture.Lighting, area, area) { OutlineWidth = 0.026f };
        var size = new Vector2(picture.Width, picture.Height);

        Rlgl.DisableScissorTest();
        var heights = new GroundBaker(assets).Heights(view, MapSize, lists.Scenery, lists.Actors);
        using var ground = new BakedGround(area, heights, Floor: null);
        using var lamps = new RenderTarget(MapSize / 2);
        using var stage = new RenderTarget(size * Supersampling, TargetKind.ColorAndDepth);
        painter.PaintLamps(lists, view, lamps);
        stage.BindAndClear();
        painter.Paint(lists, view, ground, lamps);

        var target = new RenderTarget(size);
        target.Bind();
        assets.Resolve(stage, flipped: true);
        return target;
    }
}
