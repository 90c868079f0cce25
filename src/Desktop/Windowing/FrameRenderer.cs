/*
 * Draws the world and then the canvas list over it, or a canvas list alone on black. Both
 * renderers look sprites up in one shared store, which itself takes textures from the world
 * renderer.
 */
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
        // The two need each other: the lambda reads the field when called, so it must not run
        // before the next line sets it.
        world = new WorldRenderer(sprite => sprites!.Find(sprite));
        sprites = new SpriteTextures(world.TextureOf);
        world.NewGroundShown += sprites.ForgetUnshown;
        canvas = new CanvasRenderer(sprites);
    }

    public void Draw(GameLoop loop)
    {
        var area = ScreenArea.Showing(loop.ScreenSize);
        // Bars beside the picture become opaque black, (0, 0, 0, 1).
        if (!area.IsWholeWindow)
            Gpu.ClearScreen(ScreenArea.WholeWindow, Vector4.UnitW);
        sprites.BeginFrame();
        world.Send(loop.ScreenSize, area);
        // Gathered while the driver draws the world.
        loop.Canvases.Draw(canvasList);
        world.Cover(area);
        // Sent while the driver smooths the world's edges.
        canvas.Draw(canvasList, loop.ScreenSize, area);
    }

    public void Draw(CanvasDrawList list, Vector2 layoutSize)
    {
        Raylib.ClearBackground(Color.Black);
        sprites.BeginFrame();
        canvas.Draw(list, layoutSize, ScreenArea.Showing(layoutSize));
    }

    public void Dispose()
    {
        // Reverse order of dependence: the canvas uses the sprites, and they use the world's
        // textures.
        canvas.Dispose();
        sprites.Dispose();
        world.Dispose();
    }
}
