using System.Runtime.InteropServices;
using Desktop.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Desktop.Canvas;

/// <summary>Gathers quads in order, uploads them together, and draws each run of like quads with one call.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    private const int VerticesPerQuad = 6;
    private const int Capacity = 2048 * VerticesPerQuad;

    private readonly QuadVertex[] vertices = new QuadVertex[Capacity];
    private readonly List<Run> runs = [];
    private readonly uint vertexArray = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly GlyphAtlas glyphs;
    private QuadShader? pictureShader;
    private int count;

    public QuadBatch(GlyphAtlas glyphs)
    {
        this.glyphs = glyphs;
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, Capacity * sizeof(QuadVertex), true);
        for (var attribute = 0; attribute * sizeof(Vector4) < sizeof(QuadVertex); attribute++)
        {
            var offset = attribute * sizeof(Vector4);
            var floats = Math.Min(sizeof(Vector4), sizeof(QuadVertex) - offset) / sizeof(float);
            Rlgl.SetVertexAttribute((uint)attribute, floats, Rlgl.FLOAT, false, sizeof(QuadVertex), offset);
            Rlgl.EnableVertexAttribute((uint)attribute);
        }

        Rlgl.DisableVertexArray();
    }

    /// <summary>Boxes and glyphs.</summary>
    public QuadShader ShapeShader { get; } = new("Shape");

    /// <summary>Sprites, which show <see cref="Picture"/>. Made when first asked for, since the first frame has none.</summary>
    public QuadShader PictureShader => pictureShader ??= new QuadShader("Shape", "PICTURES");

    public QuadShader PlainShader { get; } = new("Plain");

    /// <summary>The size that the quads are laid out for, in the units of their corners.</summary>
    public Vector2 LayoutSize { get; set; }

    /// <summary>Where in the window the layout is shown, which the viewport must be set to.</summary>
    public ScreenArea Area { get; set; }

    /// <summary>Holds for the quads that are added from now on.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The texture of the sprites that are added from now on.</summary>
    public uint Picture { get; set; }

    /// <summary>The corners go round the quad.</summary>
    public void Add(QuadShader shader, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (count == Capacity)
            Flush();

        if (runs is not [.., var last] || last.Shader != shader || last.Picture != Picture || last.Clip != Clip)
            runs.Add(new Run(shader, Picture, Clip, count));

        ReadOnlySpan<QuadVertex> triangles = [a, b, c, a, c, d];
        triangles.CopyTo(vertices.AsSpan(count));
        count += VerticesPerQuad;
    }

    public void Flush()
    {
        if (count == 0)
            return;

        Rlgl.EnableVertexArray(vertexArray);
        fixed (QuadVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, count * sizeof(QuadVertex), 0);

        Rlgl.ActiveTextureSlot(QuadShader.GlyphSlot);
        Rlgl.EnableTexture(glyphs.TextureId);
        Rlgl.ActiveTextureSlot(QuadShader.PictureSlot);
        Rlgl.EnableScissorTest();
        var pending = CollectionsMarshal.AsSpan(runs);
        for (var i = 0; i < pending.Length; i++)
            Draw(pending[i], end: i + 1 < pending.Length ? pending[i + 1].Start : count);

        Rlgl.DisableScissorTest();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        Rlgl.DisableVertexArray();
        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        ShapeShader.Dispose();
        pictureShader?.Dispose();
        PlainShader.Dispose();
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexArray(vertexArray);
    }

    private void Draw(in Run run, int end)
    {
        var clip = run.Clip ?? new Rect(Vector2.Zero, LayoutSize);
        var toPixels = Area.Size / LayoutSize;
        var (areaMin, areaMax) = (Area.Corner, Area.Corner + Area.Size);
        var min = Vector2.Clamp(Area.Corner + Vector2.Round(clip.Min * toPixels), areaMin, areaMax);
        var max = Vector2.Clamp(Area.Corner + Vector2.Round(clip.Max * toPixels), min, areaMax);
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        run.Shader.Use(LayoutSize);
        Rlgl.EnableTexture(run.Picture);
        Rlgl.DrawVertexArray(run.Start, end - run.Start);
    }

    private readonly record struct Run(QuadShader Shader, uint Picture, Rect? Clip, int Start);
}
