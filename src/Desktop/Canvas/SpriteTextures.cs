using Content;
using Engine;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Canvas;

/// <summary>
/// The premultiplied, mip-mapped texture of each sprite. An icon is loaded when it is first shown, and let go of when the
/// scene changes without it, so that a raid does not carry the lobby's pictures.
/// </summary>
internal sealed class SpriteTextures(Func<ModelPicture, Texture2D?> findPicture) : IDisposable
{
    private readonly Dictionary<string, Icon> icons = [];
    private long frame;

    /// <summary>Call before each frame's sprites are asked for.</summary>
    public void BeginFrame() => frame++;

    public Texture2D? Find(Sprite sprite)
    {
        if (sprite is ModelPicture picture)
            return findPicture(picture);

        if (!icons.TryGetValue(sprite.Name, out var icon))
            icons[sprite.Name] = icon = new Icon(LoadIcon(sprite.Name));
        icon.LastShown = frame;
        return icon.Texture;
    }

    /// <summary>
    /// Unloads the icons that were not on screen a frame ago; those that were, such as the cover's, stay. A missing picture
    /// stays known as missing, so that it is reported once.
    /// </summary>
    public void ForgetUnshown()
    {
        foreach (var (name, icon) in icons)
        {
            if (icon.LastShown >= frame - 1 || icon.Texture is not { } texture)
                continue;

            Raylib.UnloadTexture(texture);
            icons.Remove(name);
        }
    }

    public void Dispose()
    {
        foreach (var icon in icons.Values)
        {
            if (icon.Texture is { } texture)
                Raylib.UnloadTexture(texture);
        }
    }

    private static Texture2D? LoadIcon(string name)
    {
        if (IconFiles.Read(name) is not { } png)
        {
            EngineConsole.Error($"There is no picture for the sprite \"{name}\".");
            return null;
        }

        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.ImageAlphaPremultiply(ref image);

        // Icons are white and get their colour when drawn.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedGrayAlpha);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed record Icon(Texture2D? Texture)
    {
        public long LastShown { get; set; }
    }
}
