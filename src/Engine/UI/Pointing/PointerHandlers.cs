namespace Engine.UI.Pointing;

/// <summary>In pixels from the bottom left corner. <paramref name="Delta"/> is the way since the previous event.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default)
{
    /// <summary>The press or drag ends because the game lost the pointer, not because the player let go.</summary>
    public bool IsCancelled { get; init; }
}

/// <summary>
/// A component that makes its widget stop the pointer. Each kind of event goes to the nearest object, from the topmost one
/// under the pointer up through its parents, that has a running handler of that kind.
/// </summary>
public interface IPointerHandler;

public interface IHoverable : IPointerHandler
{
    void OnHover(bool isOver);
}

public interface IPressable : IPointerHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Follows every press, wherever the pointer is by then and even if the object was hidden meanwhile.</summary>
    void OnRelease(PointerEvent pointer);
}

public interface IClickable : IPointerHandler
{
    /// <summary>Pressed and released on this object, with no drag in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDraggable : IPointerHandler
{
    /// <summary>When true, the first movement begins the drag, however small.</summary>
    bool DragsAtOnce => false;

    void OnDragBegin(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every beginning, even if the object was hidden meanwhile.</summary>
    void OnDragEnd(PointerEvent pointer) { }
}

public interface IScrollable : IPointerHandler
{
    /// <summary>In wheel notches, up positive.</summary>
    void OnScroll(float notches);
}
