using Desktop.Rendering;
using Engine.Input;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Passes on the keys and the left mouse button, including presses that began and ended within one frame.</summary>
internal sealed class InputReader
{
    private static readonly (Key Key, KeyboardKey Native)[] Keys =
        [.. Enum.GetValues<Key>().Select(key => (key, Enum.Parse<KeyboardKey>(key.ToString())))];

    private bool isButtonHeld;

    // The library's own numbers for its automation events, which it does not publish.
    private enum SimulatedEvent : uint
    {
        MouseButtonDown = 6,
        TouchUp = 14,
    }

    /// <summary>
    /// The library keeps only the button's latest state, so a quick click would leave no trace. But it keeps that state
    /// twice, as a button and as a touch, and any real event sets both. Making them disagree before events are polled shows
    /// afterwards whether there was one. This leans on its internals: the version is pinned, and a window test guards it.
    /// </summary>
    public static void PrepareForPolling()
    {
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = (uint)SimulatedEvent.MouseButtonDown });
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = (uint)SimulatedEvent.TouchUp });
    }

    /// <summary>Call once after each poll. Without an <paramref name="input"/>, what happened is dropped.</summary>
    /// <param name="layoutSize">The size that the picture is laid out for, in whose units the pointer is given.</param>
    public void Read(InputState? input, Vector2 layoutSize)
    {
        var (isDown, isUp) = ((bool)Raylib.IsMouseButtonDown(MouseButton.Left), (bool)Raylib.IsMouseButtonUp(MouseButton.Left));
        var (hadButtonEvent, wasHeld) = (isDown != isUp, isButtonHeld);
        if (hadButtonEvent)
            isButtonHeld = isDown;
        if (input is null)
            return;

        var toPixels = Gpu.ScreenPixels / new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        input.MovePointer(ScreenArea.Showing(layoutSize).ToLayout(Raylib.GetMousePosition() * toPixels, layoutSize));
        if (hadButtonEvent)
        {
            if (wasHeld == isButtonHeld)
                input.SetPointerHeld(!isButtonHeld);
            input.SetPointerHeld(isButtonHeld);
        }

        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.Scroll(notches);
        ReadKeys(input);
    }

    private static void ReadKeys(InputState input)
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (key, native) in Keys)
            {
                if (native == pressed)
                    input.SetKey(key, down: true);
            }
        }

        foreach (var (key, native) in Keys)
            input.SetKey(key, Raylib.IsKeyDown(native));
    }
}
