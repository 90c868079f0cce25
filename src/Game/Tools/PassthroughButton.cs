using Engine.UI;
using Engine.UI.Pointing;

namespace Game.Tools;

/// <summary>Answers a press, and hands it and its drag on to the control that lies beneath.</summary>
public sealed class PassthroughButton : Component, IPressable, IDraggable
{
    private readonly List<SceneObject> raycastBuffer = [];
    private SceneObject? forwardTarget;
    private float? releasedAlpha;

    public event Action? Pressed;

    public event Action? Released;

    /// <summary>The graphic on this object unless set.</summary>
    public Graphic? TargetGraphic { get => field ??= Get<Graphic>(); init; }

    public float PressedAlpha { get; init; } = 0.4f;

    // A drag that starts at once must not be held back on its way to a stick.
    bool IDraggable.DragsAtOnce => PointerRouter.ReceiverOf<IDraggable>(forwardTarget)?.Get<IDraggable>()?.DragsAtOnce == true;

    void IPressable.OnPress(PointerEvent pointer)
    {
        releasedAlpha ??= TargetGraphic?.Alpha;
        TargetGraphic?.Alpha = Scalar.Clamp01(PressedAlpha);
        Pressed?.Invoke();
        forwardTarget = FindBeneath(pointer.Position);
        PointerRouter.Forward<IPressable>(forwardTarget, pointer, static (control, e) => control.OnPress(e));
    }

    // The target is kept, since the end of a drag comes after the release.
    void IPressable.OnRelease(PointerEvent pointer)
    {
        RestoreAlpha();
        Released?.Invoke();
        PointerRouter.Forward<IPressable>(forwardTarget, pointer, static (control, e) => control.OnRelease(e));
    }

    void IDraggable.OnDragBegin(PointerEvent pointer) =>
        PointerRouter.Forward<IDraggable>(forwardTarget, pointer, static (control, e) => control.OnDragBegin(e));

    void IDraggable.OnDrag(PointerEvent pointer) =>
        PointerRouter.Forward<IDraggable>(forwardTarget, pointer, static (control, e) => control.OnDrag(e));

    void IDraggable.OnDragEnd(PointerEvent pointer) =>
        PointerRouter.Forward<IDraggable>(forwardTarget, pointer, static (control, e) => control.OnDragEnd(e));

    protected override void OnDisable() => RestoreAlpha();

    private void RestoreAlpha()
    {
        if (releasedAlpha is { } alpha)
            TargetGraphic?.Alpha = alpha;
    }

    // An event that went to a child of this button, or to a button above it, would come back without end.
    private SceneObject? FindBeneath(Vector2 screenPoint)
    {
        CanvasSystem.Current.Raycast(screenPoint, raycastBuffer);
        var own = raycastBuffer.FindLastIndex(hit => hit.IsWithin(Object));
        return own < 0 ? null : raycastBuffer.ElementAtOrDefault(own + 1);
    }
}
