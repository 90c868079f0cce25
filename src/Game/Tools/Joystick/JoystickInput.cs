using Engine;
using Engine.UI;
using Engine.UI.Pointing;

namespace Game.Tools.Joystick;

public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>A knob in a base that turns a drag anywhere on its widget into a direction of at most length 1.</summary>
public class JoystickInput : Component, IPressable, IDraggable
{
    private const float SilencingDeadZone = 0.999f;
    private const float HalfSectorDegrees = 22.5f;

    private Vector2 input;

    public required Widget Background { get; init; }

    /// <summary>The knob, a child of the base.</summary>
    public required Widget Handle { get; init; }

    /// <summary>How far the knob travels, in radii of the base.</summary>
    public float HandleRange { get; set => field = Math.Abs(value); } = 1;

    /// <summary>In radii of the base. The output grows from 0 at its edge to 1 at the rim.</summary>
    public float DeadZone { get; set => field = Math.Abs(value); }

    public AxisOptions AxisOptions { get; set; }

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public float Horizontal => SnapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;

    public float Vertical => SnapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;

    public Vector2 Direction => new(Horizontal, Vertical);

    public bool DragsAtOnce => true;

    public virtual void OnPress(PointerEvent pointer) => OnDrag(pointer);

    public virtual void OnDrag(PointerEvent pointer)
    {
        // In the base's own units, which a screen drawn smaller than the others shrinks with it.
        var radius = Background.SizeDelta / 2;
        var raw = FormatInput(Background.ScreenToLocal(pointer.Position) / radius);
        HandleInput(raw.Length(), raw.Normalized(), radius);
        Handle.AnchoredPosition = raw.ClampLength(1) * radius * HandleRange;
    }

    public virtual void OnRelease(PointerEvent pointer) => input = Handle.AnchoredPosition = Vector2.Zero;

    protected override void OnStart()
    {
        if (GetInParents<Canvas>() is null)
            EngineConsole.Error("The Joystick is not placed inside a canvas");

        Background.Pivot = Anchor.Center;
        Handle.Pin(Anchor.Center, Handle.Size);
    }

    /// <summary>The magnitude is above 1 while the pointer is beyond the rim.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalized, Vector2 radius) =>
        input = DeadZone < SilencingDeadZone ? normalized * Scalar.InverseLerp(DeadZone, 1, magnitude) : Vector2.Zero;

    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Object.Widget.ScreenToLocal(screenPoint) - Object.Widget.Rect.PointAt(Background.AnchorMax);

    private Vector2 FormatInput(Vector2 raw) => AxisOptions switch
    {
        AxisOptions.Horizontal => raw with { Y = 0 },
        AxisOptions.Vertical => raw with { X = 0 },
        _ => raw,
    };

    private float SnapFloat(float value, AxisOptions axis)
    {
        var (along, across) = (Math.Abs(value), Math.Abs(axis == AxisOptions.Horizontal ? input.Y : input.X));
        return float.RadiansToDegrees(MathF.Atan2(along, across)) < HalfSectorDegrees ? 0 : Math.Sign(value);
    }
}
