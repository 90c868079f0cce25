using Raylib_cs;

namespace Desktop.Rendering;

internal enum TargetKind
{
    Color,
    ColorAndDepth,

    /// <summary>One channel.</summary>
    Heights,

    /// <summary>Two channels, written as red and green and read as grey and alpha.</summary>
    Shade,
}

/// <summary>A smoothly filtered texture to draw into.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private uint framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(Vector2 size, TargetKind kind = TargetKind.Color)
    {
        Size = Whole(size);
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var format = kind switch
        {
            TargetKind.Heights => PixelFormat.UncompressedGrayscale,
            TargetKind.Shade => PixelFormat.UncompressedGrayAlpha,
            _ => PixelFormat.UncompressedR8G8B8A8,
        };
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        Texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Rlgl.FramebufferAttach(framebuffer, id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (kind == TargetKind.ColorAndDepth)
        {
            var depth = Rlgl.LoadTextureDepth(width, height, true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }
    }

    public Vector2 Size { get; }

    public Texture2D Texture { get; }

    /// <summary>Replaces <paramref name="target"/> unless it has that size already.</summary>
    public static RenderTarget Fit(ref RenderTarget? target, Vector2 size, TargetKind kind)
    {
        if (target?.Size == Whole(size))
            return target;

        target?.Dispose();
        return target = new RenderTarget(size, kind);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Texture.Width, Texture.Height);
    }

    /// <summary>Turns the scissor test on, so that clearing keeps to the part too.</summary>
    public void BindPart(Vector2 corner, Vector2 size)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
        Rlgl.EnableScissorTest();
    }

    public void BindAndClear(Vector4 color = default)
    {
        Bind();
        Gpu.Clear(color);
    }

    /// <summary>
    /// For a texture that will only be read from now on. The driver keeps the storage that the framebuffer was made with, and
    /// mip-mapping moves the texture to new storage, so without this it would be held twice.
    /// </summary>
    public void FinishDrawing()
    {
        Rlgl.UnloadFramebuffer(framebuffer);
        framebuffer = 0;
    }

    public void Dispose()
    {
        if (framebuffer != 0)
            Rlgl.UnloadFramebuffer(framebuffer);
        Raylib.UnloadTexture(Texture);
    }

    private static Vector2 Whole(Vector2 size) => Vector2.Max(Vector2.One, Vector2.Round(size));
}
