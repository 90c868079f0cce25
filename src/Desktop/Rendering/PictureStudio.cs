using Engine.Maths;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws each <see cref="ModelPicture"/> once and keeps its texture.</summary>
internal sealed class PictureStudio(RenderAssets assets) : IDisposable
{
    private const float Supersampling = 2;

    /// <summary>A large picture is drawn a band at a time, so that its supersampled stage stays this small.</summary>
    private const float BandTexels = 1 << 20;

    /// <summary>The rows beyond its own that a band draws, for the edge smoothing to read.</summary>
    private const float Apron = 4;

    private const float Margin = 4;
    private const float MapTexelsPerPixel = 1.5f;

    /// <summary>Pictures are sized for a tall screen. On one up to this height they are drawn smaller.</summary>
    private const int SmallScreenHeight = 800;

    private const float SmallScreenScale = 0.7f;
    private const int LargePictureHeight = 300;

    private readonly Dictionary<string, Picture> pictures = [];
    private readonly StagePainter painter = new(assets, assets.FineSolids, findTexture: _ => null);
    private readonly Dictionary<string, ModelPicture> wanted = [];
    private long frame;

    /// <summary>
    /// Null until the picture has been drawn, which happens as the next frame begins: a frame never waits for one, and the
    /// first shows as soon as the window opens. A picture that is wanted larger shows at its old size until then.
    /// </summary>
    public Texture2D? TextureOf(ModelPicture picture)
    {
        if (!pictures.TryGetValue(picture.Name, out var known) || known.Target.Size.Y < SizeOf(picture).Y)
            wanted[picture.Name] = picture;
        if (known is null)
            return null;

        known.LastShown = frame;
        return known.Texture;
    }

    /// <summary>Call before each frame's pictures are asked for. It draws those that were wanted in the last one.</summary>
    public void BeginFrame()
    {
        frame++;
        foreach (var picture in wanted.Values)
        {
            pictures.GetValueOrDefault(picture.Name)?.Target.Dispose();
            var target = Draw(picture, SizeOf(picture));
            target.FinishDrawing();
            var texture = target.Texture;
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            pictures[picture.Name] = new Picture(target, texture) { LastShown = frame };
        }

        if (wanted.Count > 0)
            Gpu.Restore();
        wanted.Clear();
    }

    /// <summary>
    /// Small ones stay: they take little room, and may next be wanted in the middle of a fight. So do those on screen a frame
    /// ago, such as the cover's, or a change of scene would draw them again at once.
    /// </summary>
    public void ForgetLargePictures()
    {
        foreach (var (name, picture) in pictures)
        {
            if (picture.Target.Size.Y < LargePictureHeight || picture.LastShown >= frame - 1)
                continue;

            picture.Target.Dispose();
            pictures.Remove(name);
        }
    }

    public void Dispose()
    {
        foreach (var picture in pictures.Values)
            picture.Target.Dispose();
    }

    private static Vector2 SizeOf(ModelPicture picture)
    {
        var scale = Raylib.GetRenderHeight() <= SmallScreenHeight ? SmallScreenScale : 1;
        return Vector2.Round(new Vector2(picture.Width, picture.Height) * scale);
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
        painter.PaintLamps(lists, view, lamps);

        var target = new RenderTarget(size);
        var bands = (int)MathF.Ceiling(size.X * size.Y * Supersampling * Supersampling / BandTexels);
        for (var band = 0; band < bands; band++)
            PaintBand(MathF.Round(size.Y * band / bands), MathF.Round(size.Y * (band + 1) / bands));
        return target;

        // Draws the target's rows from first to end, counted from its top. The stage holds them upside down, from the bottom.
        void PaintBand(float first, float end)
        {
            var height = size.Y * Supersampling;
            var bottom = Math.Max(0, height - end * Supersampling - Apron);
            var top = Math.Min(height, height - first * Supersampling + Apron);
            using var stage = new RenderTarget(new(size.X * Supersampling, top - bottom), TargetKind.ColorAndDepth);
            stage.BindAndClear();
            painter.Paint(lists, view with { Band = (bottom / height, top / height) }, ground, lamps);

            // Read upside down, from the stage's row that holds the band's first.
            var (from, rows) = (height - first * Supersampling - bottom, top - bottom);
            target.BindPart(new(0, first), new(size.X, end - first));
            assets.Resolve(stage, new(0, from / rows, 1, (first - end) * Supersampling / rows));
            Rlgl.DisableScissorTest();
        }
    }

    private sealed record Picture(RenderTarget Target, Texture2D Texture)
    {
        public long LastShown { get; set; }
    }
}
