using Engine.Maths;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws each <see cref="ModelPicture"/> once and keeps its texture.</summary>
internal sealed class PictureStudio(RenderAssets assets) : IDisposable
{
    private const float Supersampling = 2;
    private const float Margin = 4;
    private const float MapTexelsPerPixel = 1.5f;

    /// <summary>Pictures are sized for a tall screen. On one up to this height they are drawn smaller.</summary>
    private const int SmallScreenHeight = 800;

    private const float SmallScreenScale = 0.7f;
    private const int LargePictureHeight = 300;

    private readonly Dictionary<string, (RenderTarget Target, Texture2D Texture)> pictures = [];
    private readonly StagePainter painter = new(assets, assets.FineSolids, findTexture: _ => null);

    public Texture2D TextureOf(ModelPicture picture)
    {
        var scale = Raylib.GetRenderHeight() <= SmallScreenHeight ? SmallScreenScale : 1;
        var size = Vector2.Round(new Vector2(picture.Width, picture.Height) * scale);
        if (pictures.TryGetValue(picture.Name, out var known) && known.Target.Size.Y >= size.Y)
            return known.Texture;

        known.Target?.Dispose();
        var target = Draw(picture, size);
        var texture = target.Texture;
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        pictures[picture.Name] = (target, texture);
        Gpu.Restore(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        return texture;
    }

    /// <summary>Small ones stay: they take little room, and may next be wanted in the middle of a fight.</summary>
    public void ForgetLargePictures()
    {
        foreach (var (name, (target, _)) in pictures)
        {
            if (target.Size.Y < LargePictureHeight)
                continue;

            target.Dispose();
            pictures.Remove(name);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Target.Dispose();
    }

    private RenderTarget Draw(ModelPicture picture, Vector2 size)
    {
        var lists = new DrawLists();
        picture.Fill(lists);
        var reach = Margin + picture.Figures.Select(figure => figure.Position.XZ().Length() + figure.Model.Radius * figure.Scale)
            .DefaultIfEmpty().Max();
        var area = new GroundArea(new(-reach), new(2 * reach));
        var view = new StageView(picture.Viewpoint, picture.Lighting, area, area) { OutlineWidth = 0.026f };
        var mapSize = new Vector2(picture.Height * MapTexelsPerPixel);

        Rlgl.DisableScissorTest();
        var heights = new GroundBaker(assets).Heights(view, mapSize, lists.Scenery, lists.Actors);
        using var ground = new BakedGround(area, heights, Floor: null);
        using var lamps = new RenderTarget(mapSize / 2);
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
