using Desktop.Canvas;
using Engine;
using Engine.UI.Drawing;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>One picture of the game: the world, and the canvases over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SpriteTextures sprites = new();
    private readonly CanvasDrawList canvasList = new();
    private readonly CanvasRenderer canvas;

    public FrameRenderer() => canvas = new CanvasRenderer(sprites);

    public void Draw(GameLoop loop)
    {
        Raylib.ClearBackground(Color.Black);
        loop.Canvases.Draw(canvasList);
        canvas.Draw(canvasList, loop.ScreenSize);
    }

    public void Draw(CanvasDrawList list, Vector2 screenSize)
    {
        Raylib.ClearBackground(Color.Black);
        canvas.Draw(list, screenSize);
    }

    public void Dispose()
    {
        canvas.Dispose();
        sprites.Dispose();
    }
}
