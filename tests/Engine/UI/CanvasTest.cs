/*
 * Gives the interface tests a screen to fill, a way to draw it and a check on where a widget lies.
 */
using Content.Theme;
using Engine.UI;
using Engine.UI.Drawing;

namespace Tests.Engine.UI;

public abstract class CanvasTest : EngineTest
{
    private readonly CanvasDrawList drawList = new();

    protected SceneObject Show(params ReadOnlySpan<SceneObject> children)
    {
        var screen = Spawn(Windows.Screen("Screen", SortOrders.Screen, children));
        // Layout takes a frame, so the rectangles can be checked as soon as this returns.
        Step();
        return screen;
    }

    protected CanvasDrawList Draw()
    {
        // The one list is refilled by each call, so read a result before drawing again.
        Loop.Canvases.Draw(drawList);
        return drawList;
    }

    protected static void ShouldCover(SceneObject target, float x, float y, float width, float height)
    {
        // Screen coordinates start at the bottom left and y grows upwards.
        var rect = target.Widget.ScreenRect;
        float[] actual = [rect.Min.X, rect.Min.Y, rect.Width, rect.Height];
        actual.ShouldBe([x, y, width, height], tolerance: 0.01);
    }
}
