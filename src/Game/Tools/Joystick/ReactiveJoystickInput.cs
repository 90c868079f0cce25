/*
 * Turns the stick's pointer callbacks into three streams: the aim direction, whether the stick is
 * held, and one event per release. A press raises only the held flag; a drag first lets the base
 * class update the stick and then publishes its Direction. Button mode works by swapping the
 * handle range and dead zone, so the same callbacks serve both modes.
 */
using Engine.UI.Pointing;

namespace Game.Tools.Joystick;

public readonly record struct JoystickReleaseEvent(Vector2 DirectionAtRelease)
{
    /// <summary>
    /// The limit applies to the squared length, so 1e-10 means a length of 0.00001: (0.001, 0)
    /// squares to 1e-6 and still counts as a direction.
    /// </summary>
    public bool IsDeadZoneRelease => DirectionAtRelease.LengthSquared() < ReactiveJoystickInput.TinySquaredLength;

    public bool HasDirection => !IsDeadZoneRelease;
}

/// <summary>A stick that reports through streams, and that can be turned into a plain button.</summary>
public sealed class ReactiveJoystickInput : JoystickInput
{
    internal const float TinySquaredLength = 1e-10f;

    private readonly ReactiveProperty<Vector2> aimDirection = new();
    private readonly ReactiveProperty<bool> isPressed = new();
    private readonly Subject<JoystickReleaseEvent> released = new();
    private (float HandleRange, float DeadZone)? stickSettings;

    public ReadOnlyReactiveProperty<Vector2> AimDirection => aimDirection;

    public ReadOnlyReactiveProperty<bool> IsPressed => isPressed;

    public Observable<JoystickReleaseEvent> Released => released;

    public bool IsButtonMode { get; private set; }

    public void SetButtonMode(bool isButton)
    {
        // Captured only on the first call; a second switch to button mode would otherwise store
        // (0, 1) as the stick's own settings.
        stickSettings ??= (HandleRange, DeadZone);
        IsButtonMode = isButton;
        (HandleRange, DeadZone) = isButton ? (0, 1) : stickSettings.Value;
    }

    // The knob waits for the first drag, so that a tap off the middle is still a tap.
    public override void OnPress(PointerEvent pointer) => isPressed.Value = true;

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        PublishDirection();
    }

    public override void OnRelease(PointerEvent pointer)
    {
        // Sent before the base handles the release, so that the event carries the direction in
        // which the drag ended.
        released.OnNext(new JoystickReleaseEvent(Direction));
        base.OnRelease(pointer);
        isPressed.Value = false;
        PublishDirection();
    }

    protected override void OnDestroy() => Disposable.Dispose(released, aimDirection, isPressed);

    private void PublishDirection()
    {
        if (Vector2.DistanceSquared(Direction, aimDirection.Value) >= TinySquaredLength)
            aimDirection.Value = Direction;
    }
}
