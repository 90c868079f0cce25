using Engine.UI.Layouts;
using Engine.UI.Pointing;

namespace Engine.UI;

/// <summary>
/// Clips its content and moves it with the wheel, a drag or a fling, on unscaled time. The content is a child that hangs on
/// the top edge, or on the left one; at anchored position zero its beginning shows.
/// </summary>
public sealed class ScrollView : CanvasComponent, IDraggable, IScrollable
{
    private const float UnitsPerNotch = 90;
    private const float Friction = 10;
    private const float RestingSpeed = 4;
    private const float FlingSmoothing = 25;

    private bool isDragged;
    private float draggedDistance;

    public required Widget Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>In canvas units per second, towards the end.</summary>
    public float Velocity { get; set; }

    /// <summary>How much of the content lies before the visible part.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Direction);
        set => Content.AnchoredPosition += Direction * (Math.Clamp(value, 0, MaxOffset) - Offset);
    }

    public float MaxOffset => Math.Max(0, LengthOf(Content) - VisibleLength);

    public float VisibleLength => LengthOf(Widget);

    /// <summary>From 0 at the beginning to 1 at the end.</summary>
    public float Progress
    {
        get => Scalar.InverseLerp(0, MaxOffset, Offset);
        set => Offset = value * MaxOffset;
    }

    private Vector2 Direction => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMovement() => (Velocity, draggedDistance) = (0, 0);

    // The fling that a notch starts covers exactly the notch's distance before friction ends it.
    void IScrollable.OnScroll(float notches) => Velocity -= notches * UnitsPerNotch * Friction;

    void IDraggable.OnDragBegin(PointerEvent pointer) => (isDragged, Velocity) = (true, 0);

    void IDraggable.OnDrag(PointerEvent pointer)
    {
        var moved = Widget.ScreenToLocal(pointer.Position) - Widget.ScreenToLocal(pointer.Position - pointer.Delta);
        draggedDistance += Vector2.Dot(moved, Direction);
        Offset += Vector2.Dot(moved, Direction);
    }

    void IDraggable.OnDragEnd(PointerEvent pointer) => isDragged = false;

    protected override void OnCreate()
    {
        Widget.ClipsChildren = true;
        (Content.AnchorMin, Content.AnchorMax) =
            Axis == Axis.Vertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        Content.Pivot = Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
    }

    protected override void OnDisable() => (isDragged, Velocity) = (false, 0);

    protected override void OnUpdate()
    {
        var seconds = Frame.UnscaledDeltaTime;
        if (isDragged && seconds > 0)
        {
            Velocity = float.Lerp(Velocity, draggedDistance / seconds, Scalar.Damping(FlingSmoothing, seconds));
        }
        else
        {
            var lost = Velocity * Scalar.Damping(Friction, seconds);
            var wanted = Offset + lost / Friction;
            if (wanted != Offset || wanted < 0 || wanted > MaxOffset)
                Offset = wanted;
            Velocity = Math.Abs(Velocity) < RestingSpeed || wanted < 0 || wanted > MaxOffset ? 0 : Velocity - lost;
        }

        draggedDistance = 0;
    }

    private float LengthOf(Widget widget) => Axis == Axis.Vertical ? widget.Size.Y : widget.Size.X;
}
