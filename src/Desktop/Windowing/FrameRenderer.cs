using Desktop.Canvas;
using Desktop.Rendering;
using Engine;
using Engine.UI.Drawing;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>One picture of the game: the world, and the canvases over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly SpriteTextures sprites;
    private readonly WorldRenderer world;
    private readonly CanvasDrawList canvasList = new();
    private readonly CanvasRenderer canvas;

    public FrameRenderer()
    {
        world = new WorldRenderer(sprite => sprites!.Find(sprite));
        sprites = new SpriteTextures(world.TextureOf);
        world.NewGroundShown += sprites.ForgetUnshown;
        canvas = new CanvasRenderer(sprites);
    }

    public void Draw(GameLoop loop)
    {
        sprites.BeginFrame();
        world.Send(loop.ScreenSize);
        // Gathered while the driver draws the world.
        loop.Canvases.Draw(canvasList);
        world.Cover();
        // Sent while the driver smooths the world's edges.
        canvas.Draw(canvasList, loop.ScreenSize);
    }

    public void Draw(CanvasDrawList list, Vector2 screenSize)
    {
        Raylib.ClearBackground(Color.Black);
        sprites.BeginFrame();
        canvas.Draw(list, screenSize);
    }

    public void Dispose()
    {
        canvas.Dispose();
        sprites.Dispose();
        world.Dispose();
    }
}
