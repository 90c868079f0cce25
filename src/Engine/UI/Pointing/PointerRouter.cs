/*
 * Replays a frame's pointer inputs in order, finding the topmost object for each and passing
 * events to handlers through Send. A press remembers its receivers for press, click and drag, and
 * later moves and releases work from these, wherever the pointer has gone. Enough movement turns
 * the press into a drag, which rules out the click and ends the press if another object held it.
 * Hover is settled after each input and is off during a drag.
 */
using Engine.Input;

namespace Engine.UI.Pointing;

/// <summary>Turns what the pointer did into calls of the handlers on the canvases, at the start of each frame.</summary>
public sealed class PointerRouter
{
    private readonly CanvasSystem canvases;
    /// <summary>
    /// Reused for each hit test, so its content matters only until the next one.
    /// </summary>
    private readonly List<SceneObject> hits = [];
    private SceneObject? hovered;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private Vector2 position;
    private Vector2 pressPosition;

    internal PointerRouter(CanvasSystem canvases) => this.canvases = canvases;

    public static PointerRouter Current => CanvasSystem.Current.Pointer;

    /// <summary>How many pixels a held pointer must travel to begin a drag.</summary>
    public int DragThreshold { get; set; } = 10;

    public bool IsDragging { get; private set; }

    /// <summary>
    /// The object, from <paramref name="start"/> upwards, that an event for a <typeparamref name="T"/> goes to.
    /// </summary>
    public static SceneObject? ReceiverOf<T>(SceneObject? start) where T : class, IPointerHandler
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            foreach (var component in current.Components)
            {
                // An object whose handlers are not running is passed over, and the search goes on
                // with its parent.
                if (component is T && component.IsRunning)
                    return current;
            }
        }

        return null;
    }

    /// <summary>Hands an event on as if the pointer were on <paramref name="target"/>.</summary>
    public static void Forward<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> call)
        where T : class, IPointerHandler => Send(ReceiverOf<T>(target), pointer, call);

    /// <summary>The topmost object that stops the pointer there.</summary>
    public SceneObject? TopmostAt(Vector2 screenPoint)
    {
        canvases.Raycast(screenPoint, hits);
        return hits.Count > 0 ? hits[0] : null;
    }

    internal void Dispatch(IReadOnlyList<PointerInput> inputs)
    {
        for (var i = 0; i < inputs.Count; i++)
        {
            var input = inputs[i];
            // Built before the position is updated, since the delta needs the old one: from (10,
            // 10) to (13, 10) it is (3, 0).
            var pointer = new PointerEvent(input.Position, input.Position - position, pressPosition);
            position = input.Position;
            var target = TopmostAt(position);
            switch (input.Action)
            {
                case PointerAction.Move: Move(pointer); break;
                case PointerAction.Press: Press(target, pointer with { PressPosition = position }); break;
                case PointerAction.Release: Release(target, pointer); break;
                // Without a target nothing can be clicked, but the press and the drag still get
                // their endings.
                case PointerAction.Cancel: Release(null, pointer with { IsCancelled = true }); break;
                case PointerAction.Scroll: Scroll(target, input.Scroll); break;
            }

            // Comes after the action, so that a drag that has just begun clears the hover and one
            // that has just ended restores it.
            Hover(IsDragging ? null : ReceiverOf<IHoverable>(target));
        }
    }

    private static void Scroll(SceneObject? target, float notches) =>
        Send<IScrollable, float>(ReceiverOf<IScrollable>(target), notches, static (handler, amount) => handler.OnScroll(amount));

    private static void Send<T, TArgument>(SceneObject? receiver, TArgument argument, Action<T, TArgument> call) where T : class
    {
        if (receiver is null)
            return;

        // A handler may add or remove components, so the loop runs over a copy, and each
        // component's state is checked only when its turn comes.
        using var components = ScratchList<Component>.Rent();
        components.Items.AddRange(receiver.Components);
        foreach (var component in components.Items)
        {
            try
            {
                // Does not ask whether the object is active, because a release or drag end must
                // still reach one that was hidden after the press.
                if (component is T handler && component is { Enabled: true, IsDestroyed: false })
                    call(handler, argument);
            }
            catch (Exception exception)
            {
                // Caught for each component, so that one failing handler does not keep the event
                // from the others or stop the dispatch.
                Faults.Report(exception);
            }
        }
    }

    private void Press(SceneObject? target, PointerEvent pointer)
    {
        pressPosition = pointer.Position;
        (pressed, clickable, draggable) =
            (ReceiverOf<IPressable>(target), ReceiverOf<IClickable>(target), ReceiverOf<IDraggable>(target));
        Send<IPressable, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnPress(e));
    }

    private void Move(PointerEvent pointer)
    {
        // A hidden object gets no movement, but it stays remembered so that Release can end its
        // drag.
        if (draggable is not { IsActiveInHierarchy: true })
            return;

        if (!IsDragging)
        {
            // The distance is taken from the press, not from the last event: at a threshold of 10,
            // two moves of 6 pixels in one direction begin the drag on the second.
            if (Vector2.Distance(pointer.Position, pressPosition) < DragThreshold && !draggable.Require<IDraggable>().DragsAtOnce)
                return;

            (IsDragging, clickable) = (true, null);
            // A button inside a scroll view is released as soon as the view starts to drag. An
            // object that takes both, such as a scrollbar, keeps its press until the pointer is
            // let go.
            if (pressed != draggable)
                EndPress(pointer);
            Send<IDraggable, PointerEvent>(draggable, pointer, static (handler, e) => handler.OnDragBegin(e));
        }

        // The movement that begins the drag is also delivered as its first step, so no distance is
        // lost.
        Send<IDraggable, PointerEvent>(draggable, pointer, static (handler, e) => handler.OnDrag(e));
    }

    private void Release(SceneObject? target, PointerEvent pointer)
    {
        // Clicks only if the release leads to the same receiver as the press. Both receivers are
        // read here because the fields are cleared before any handler runs, so handlers already
        // see the drag as over.
        var clicked = ReceiverOf<IClickable>(target) == clickable ? clickable : null;
        var dragged = IsDragging ? draggable : null;
        (clickable, draggable, IsDragging) = (null, null, false);

        EndPress(pointer);
        Send<IClickable, PointerEvent>(clicked, pointer, static (handler, e) => handler.OnClick(e));
        Send<IDraggable, PointerEvent>(dragged, pointer, static (handler, e) => handler.OnDragEnd(e));
    }

    /// <summary>
    /// Forgetting the receiver keeps a press that ended at the start of a drag from being released
    /// again; Send ignores null.
    /// </summary>
    private void EndPress(PointerEvent pointer)
    {
        Send<IPressable, PointerEvent>(pressed, pointer, static (handler, e) => handler.OnRelease(e));
        pressed = null;
    }

    private void Hover(SceneObject? target)
    {
        if (target == hovered)
            return;

        // The old object hears that it was left before the new one hears that it was entered;
        // either may be null.
        Send<IHoverable, bool>(hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        hovered = target;
        Send<IHoverable, bool>(hovered, true, static (handler, isOver) => handler.OnHover(isOver));
    }
}
