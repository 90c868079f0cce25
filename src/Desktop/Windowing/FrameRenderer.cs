using Desktop.Canvas;
using Desktop.Platform;
using Desktop.Rendering;
using Engine;
using Engine.Scenes;
using Engine.Time;
using Engine.UI.Drawing;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>One picture of the game: the world, and the canvases over it.</summary>
internal sealed class FrameRenderer : IDisposable
{
    /// <summary>
    /// By then a new scene has been built and drawn, and the driver has let go of what its first frames needed. Counting from
    /// the change of ground would be too early for the lobby, which is built after the level has gone.
    /// </summary>
    private const int FramesToSettle = 3;

    /// <summary>
    /// A game that has stopped its clock, for a choice or a window of its own, gives memory back once that window has opened:
    /// it waits for the player, so a long frame goes unseen.
    /// </summary>
    private const int StillFramesToTrim = 30;

    private readonly SpriteTextures sprites;
    private readonly WorldRenderer world;
    private readonly CanvasDrawList canvasList = new();
    private readonly CanvasRenderer canvas;
    private Scene? activeScene;
    private int framesInScene;
    private int stillFrames;

    public FrameRenderer()
    {
        world = new WorldRenderer(sprite => sprites!.Find(sprite));
        sprites = new SpriteTextures(world.TextureOf);
        world.NewGroundShown += sprites.ForgetUnshown;
        canvas = new CanvasRenderer(sprites);
    }

    public void Draw(GameLoop loop)
    {
        if (loop.Scenes.Active != activeScene)
            (activeScene, framesInScene) = (loop.Scenes.Active, 0);
        stillFrames = Frame.TimeScale == 0 ? stillFrames + 1 : 0;
        if (++framesInScene == FramesToSettle || stillFrames == StillFramesToTrim)
            ProcessMemory.Trim();

        sprites.BeginFrame();
        world.Send(loop.ScreenSize);
        // Gathered while the driver draws the world.
        loop.Canvases.Draw(canvasList);
        world.Cover(loop.ScreenSize);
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
