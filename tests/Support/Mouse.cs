/*
 * Feeds pointer input to the current game loop and steps it, so that the UI reacts as it would to
 * a real pointer. Clicks and drags are built from Press, MoveTo and Release, each of which takes
 * one frame. The loop is stepped directly, without the clock advance that EngineTest.Step makes.
 */
using Engine;
using Engine.UI;
using Engine.UI.Pointing;

namespace Tests.Support;

/// <summary>Works the pointer as a player does, through the real input state, and steps a frame for each movement.</summary>
public static class Mouse
{
    private const float FrameTime = 1 / 60f;
    private const int DragSteps = 4;

    private static GameLoop Loop => GameLoop.Current;

    /// <summary>
    /// The layout is rebuilt first, since the rectangle could otherwise be out of date for
    /// something just spawned or changed.
    /// </summary>
    public static Vector2 CenterOf(Component target)
    {
        target.Widget.RebuildLayout();
        return target.Widget.ScreenRect.Center;
    }

    /// <summary>Fails when the target is hidden, or covered by something else.</summary>
    public static void Click(Component target)
    {
        // A hit on a child of the target counts too, such as a label on a button.
        var hit = PointerRouter.Current.TopmostAt(CenterOf(target));
        (hit?.IsWithin(target.Object) == true)
            .ShouldBeTrue($"A click on {target.Object} would land on {hit?.ToString() ?? "nothing"}.");
        Click(CenterOf(target));
    }

    public static void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public static void Drag(Component from, Component to) => Drag(CenterOf(from), CenterOf(to));

    /// <summary>
    /// With 4 steps the pointer passes 25, 50, 75 and 100 percent of the way, so it rests on the
    /// end point before the release. The whole drag takes 6 frames.
    /// </summary>
    public static void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
            MoveTo(Vector2.Lerp(from, to, step / (float)DragSteps));
        Release();
    }

    public static void MoveTo(Vector2 point)
    {
        Loop.Input.MovePointer(point);
        Loop.Step(FrameTime);
    }

    public static void Press(Vector2 point)
    {
        Loop.Input.MovePointer(point);
        Loop.Input.SetPointerHeld(true);
        Loop.Step(FrameTime);
    }

    public static void Release()
    {
        Loop.Input.SetPointerHeld(false);
        Loop.Step(FrameTime);
    }

    public static void Scroll(Component target, float notches)
    {
        Loop.Input.MovePointer(CenterOf(target));
        Loop.Input.Scroll(notches);
        Loop.Step(FrameTime);
    }
}
