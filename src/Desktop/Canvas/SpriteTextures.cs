using Content;
using Engine;
using Engine.Rendering;
using Raylib_cs;

namespace Desktop.Canvas;

/// <summary>The premultiplied, mip-mapped texture of each sprite. An icon is loaded when it is first shown.</summary>
internal sealed class SpriteTextures(Func<ModelPicture, Texture2D?> findPicture) : IDisposable
{
    private readonly Dictionary<string, Texture2D?> icons = [];

    public Texture2D? Find(Sprite sprite)
    {
        if (sprite is ModelPicture picture)
            return findPicture(picture);

        if (!icons.TryGetValue(sprite.Name, out var texture))
            icons[sprite.Name] = texture = LoadIcon(sprite.Name);
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in icons.Values.OfType<Texture2D>())
            Raylib.UnloadTexture(texture);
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
}
