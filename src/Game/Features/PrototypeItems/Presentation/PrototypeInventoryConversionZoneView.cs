/*
 * Switches the looks of a drop zone during a drag and tells whether the pointer is over it.
 * SetState picks the idle or dragging look, with the highlight only during a drag, and
 * PlayInvalidFeedback lays a short punch and a marker over it. Creation and disabling both return
 * to the idle look.
 */
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Pointing;
using Vorlo.Core.Extensions;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeInventoryConversionZoneView : CanvasComponent
{
    private Tween? invalidTween;

    public Widget HitArea { get => field ?? Widget; init; }

    public SceneObject? IdleRoot { get; init; }

    public SceneObject? DraggingRoot { get; init; }

    public SceneObject? HighlightedRoot { get; init; }

    public SceneObject? InvalidRoot { get; init; }

    public void SetState(bool isDragging, bool isHighlighted)
    {
        IdleRoot.TrySetActive(!isDragging);
        DraggingRoot.TrySetActive(isDragging);
        HighlightedRoot.TrySetActive(isDragging && isHighlighted);
        // A change of state also hides the marker of a feedback that is still playing.
        InvalidRoot.TrySetActive(false);
    }

    public bool Contains(PointerEvent pointer) => HitArea.ContainsScreenPoint(pointer.Position);

    public void PlayInvalidFeedback()
    {
        // Comes before restScale is read, because that value is taken from the transform as it
        // stands and is written back at the end.
        invalidTween?.Kill();
        InvalidRoot.TrySetActive(true);
        var restScale = Transform.LocalScale;
        invalidTween = Transform.PunchScale(strength: 0.08f, seconds: 0.18f, vibrato: 4, elasticity: 0.8f).Unscaled().OnEnd(() =>
        {
            Transform.LocalScale = restScale;
            InvalidRoot.TrySetActive(false);
        });
    }

    protected override void OnCreate() => SetState(isDragging: false, isHighlighted: false);

    protected override void OnDisable()
    {
        invalidTween?.Kill();
        SetState(isDragging: false, isHighlighted: false);
    }
}
