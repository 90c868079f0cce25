namespace Engine.Input;

public enum Key
{
    W, A, S, D,
    LeftShift, RightShift,
    F1, F2, F3, F4, F5,
}

public enum PointerAction
{
    Move,
    Press,
    Release,

    /// <summary>The game lost the pointer while it was held: a drag ends, but nothing is clicked.</summary>
    Cancel,
    Scroll,
}

/// <summary>
/// Positions are in pixels from the bottom left corner; <paramref name="Scroll"/> is in wheel notches, up positive.
/// </summary>
public readonly record struct PointerInput(PointerAction Action, Vector2 Position, float Scroll = 0);

/// <summary>
/// The keys and the one pointer. The host reports changes between frames, and the next frame sees all of them in order, so
/// a press and release within one frame is not lost.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private HashSet<Key> pressed = [];
    private HashSet<Key> pressedNext = [];
    private List<PointerInput> pointerInputs = [];
    private List<PointerInput> pointerInputsNext = [];

    public static InputState Current => GameLoop.Current.Input;

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerHeld { get; private set; }

    /// <summary>What the pointer did since the last frame.</summary>
    public IReadOnlyList<PointerInput> PointerInputs => pointerInputs;

    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    /// <summary>True for the one frame after the key went down.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    public void SetKey(Key key, bool down)
    {
        if (!down)
            held.Remove(key);
        else if (held.Add(key))
            pressedNext.Add(key);
    }

    public void MovePointer(Vector2 position)
    {
        if (position != PointerPosition)
            pointerInputsNext.Add(new(PointerAction.Move, PointerPosition = position));
    }

    public void SetPointerHeld(bool down) => ChangePointer(down, down ? PointerAction.Press : PointerAction.Release);

    public void Scroll(float notches) => pointerInputsNext.Add(new(PointerAction.Scroll, PointerPosition, notches));

    internal void ReleaseAll()
    {
        held.Clear();
        pressedNext.Clear();
        ChangePointer(down: false, PointerAction.Cancel);
    }

    internal void BeginFrame()
    {
        (pressed, pressedNext) = (pressedNext, pressed);
        (pointerInputs, pointerInputsNext) = (pointerInputsNext, pointerInputs);
        pressedNext.Clear();
        pointerInputsNext.Clear();
    }

    private void ChangePointer(bool down, PointerAction action)
    {
        if (IsPointerHeld == down)
            return;

        IsPointerHeld = down;
        pointerInputsNext.Add(new(action, PointerPosition));
    }
}
