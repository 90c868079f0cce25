using Core.UI.Tabs;
using Engine.Input;
using Engine.UI;
using Engine.UI.Pointing;

namespace Playtest;

/// <summary>The keys and the mouse: the only way in which anything here acts on the game.</summary>
internal sealed class Hands(Session session)
{
    private const int DragSteps = 6;

    private InputState Input => session.Loop.Input;

    /// <summary>Holds the keys that come closest to a direction on the ground.</summary>
    public void Steer(Vector3 direction)
    {
        const float Threshold = 0.38f;
        Input.SetKey(Key.W, direction.Z > Threshold);
        Input.SetKey(Key.S, direction.Z < -Threshold);
        Input.SetKey(Key.D, direction.X > Threshold);
        Input.SetKey(Key.A, direction.X < -Threshold);
    }

    public static bool CanReach(Component? target) => target is { IsRunning: true }
        && PointerRouter.Current.TopmostAt(target.Widget.ScreenRect.Center)?.IsWithin(target.Object) == true;

    /// <summary>Waits for the target to be on top, as it may still be easing in.</summary>
    public void Click(Component? target)
    {
        session.WaitUntil(() => CanReach(target), $"a chance to click {target?.Object}");
        Click(target!.Widget.ScreenRect.Center);
    }

    public void ClickTab(string name) =>
        Click(session.Loop.Scenes.FindAll<SelectableButton>().FirstOrDefault(tab => tab.Object.Name == name && CanReach(tab)));

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        PickUpAndCarry(from, to);
        Release();
    }

    public void PickUpAndCarry(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, step / (float)DragSteps));
            session.Step();
        }
    }

    public void Press(Vector2 point)
    {
        Input.MovePointer(point);
        Input.SetPointerHeld(true);
        session.Step();
    }

    public void Release()
    {
        Input.SetPointerHeld(false);
        session.Step();
    }
}
