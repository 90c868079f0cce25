/*
 * Turns presses and releases into a state that InputManager moves on once a frame, by calling
 * EndFrame in its late update.
 */
namespace ActionKit.Controls;

public enum ButtonState
{
    Off,
    Down,
    Held,
    Up,
}

/// <summary>
/// <see cref="ButtonState.Down"/> and <see cref="ButtonState.Up"/> each last to the end of a frame, however brief
/// the tap.
/// </summary>
public sealed class InputButton(InputManager manager)
{
    /// <summary>
    /// Set when a release comes during Down: EndFrame then goes to Up instead of Held, so a quick
    /// tap reads Down, Up, Off.
    /// </summary>
    private bool releasePending;

    public ButtonState State { get; private set; }

    public bool IsPressed => State is ButtonState.Down or ButtonState.Held;

    public void Press()
    {
        // Pressing again before the frame ends cancels the release, so Down goes on to Held.
        releasePending = false;
        if (manager.DetectionActive && !IsPressed)
            State = ButtonState.Down;
    }

    public void Release()
    {
        releasePending = State == ButtonState.Down;
        if (State == ButtonState.Held)
            State = ButtonState.Up;
    }

    internal void ForceRelease() => (State, releasePending) = (ButtonState.Up, false);

    internal void EndFrame()
    {
        State = State switch
        {
            ButtonState.Down => releasePending ? ButtonState.Up : ButtonState.Held,
            ButtonState.Up => ButtonState.Off,
            _ => State,
        };
        releasePending = false;
    }
}
