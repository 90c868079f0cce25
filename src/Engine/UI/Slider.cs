/*
 * Turns a press or drag into a value between MinValue and MaxValue and shows it as the fill of an
 * image. Press and drag both go through Follow, which maps the pointer's place to Value; the
 * setter of Value then clamps, redraws and tells Changed.
 */
using Engine.UI.Pointing;
using R3;

namespace Engine.UI;

/// <summary>A value in a range, shown as the fill of an image and set by pressing or dragging along the widget.</summary>
public sealed class Slider : CanvasComponent, IPressable, IDraggable
{
    private readonly Subject<float> changed = new();

    public Image? Fill { get; init; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public Observable<float> Changed => changed;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            // The inner Max keeps Math.Clamp from throwing when MaxValue is below MinValue; the
            // value is then MinValue.
            field = Math.Clamp(value, MinValue, Math.Max(MinValue, MaxValue));
            ShowValue();
            // Setting an equal value, or one clamped back to it, raises nothing.
            if (field != previous)
                changed.OnNext(field);
        }
    }

    bool IDraggable.DragsAtOnce => true;

    void IPressable.OnPress(PointerEvent pointer) => Follow(pointer);

    void IPressable.OnRelease(PointerEvent pointer) { }

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    /// <summary>
    /// The range has plain setters that redraw nothing, so the fill is brought up to date here.
    /// </summary>
    protected override void OnLateUpdate() => ShowValue();

    private void ShowValue() => Fill?.FillAmount = Scalar.InverseLerp(MinValue, MaxValue, Value);

    private void Follow(PointerEvent pointer)
    {
        var fraction = Scalar.InverseLerp(Widget.Rect.Min.X, Widget.Rect.Max.X, Widget.ScreenToLocal(pointer.Position).X);
        if (Interactable && AcceptsInput)
            Value = float.Lerp(MinValue, MaxValue, fraction);
    }
}
