/*
 * Shows one inventory item, animates it and reports pointer actions on it. SetData exchanges the
 * item, and CurrentItem decides both whether Root is active and whether Publish passes a pointer
 * callback on to the subjects. The bounce and the invalid punch share one tween and one rest
 * scale, so the later replaces the earlier; the merge effect has its own tween and can run beside
 * them. Disabling stops both tweens, and destruction disposes of the subjects.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Pointing;
using Vorlo.Core.Extensions;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

public sealed class PrototypeInventoryItemView : CanvasComponent, IClickable, IDraggable
{
    private const float DraggedAlpha = 0.35f;
    private const float NormalAlpha = 1;
    private const float MinAnimationSeconds = 0.01f;

    private readonly Subject<PrototypeInventoryItemPointerEvent> clicked = new();
    private readonly Subject<PrototypeInventoryItemPointerEvent> beginDragged = new();
    private readonly Subject<PrototypeInventoryItemPointerEvent> dragged = new();
    private readonly Subject<PrototypeInventoryItemPointerEvent> endDragged = new();
    /// <summary>
    /// The scale that each feedback returns to, read from the transform in OnCreate.
    /// </summary>
    private Vector3 restScale = Vector3.One;
    private Tween? feedbackTween;
    private Tween? mergeEffectTween;

    /// <summary>Active while an item is shown. By default the view's own object, so that a spare view stops no pointer.</summary>
    public SceneObject Root { get => field ?? Object; init; }

    public Image? IconImage { get; init; }

    public Image? LevelFrameImage { get; init; }

    public Label? LevelText { get; init; }

    public SceneObject? LegendaryRoot { get; init; }

    public SceneObject? SelectedRoot { get; init; }

    /// <summary>The fill amount of the first image in here runs from 0 to 1 while the effect plays.</summary>
    public SceneObject? MergeEffectRoot { get; init; }

    public CanvasGroup? CanvasGroup { get; init; }

    public GridInventoryItemSnapshot? CurrentItem { get; private set; }

    public Observable<PrototypeInventoryItemPointerEvent> Clicked => clicked;

    public Observable<PrototypeInventoryItemPointerEvent> BeginDragged => beginDragged;

    public Observable<PrototypeInventoryItemPointerEvent> Dragged => dragged;

    public Observable<PrototypeInventoryItemPointerEvent> EndDragged => endDragged;

    public void SetData(ViewData data)
    {
        // The views are pooled, and an animation belongs to the item that it was played for.
        if (data.Item?.InstanceId != CurrentItem?.InstanceId)
            StopAnimations();

        // Set before Root is activated, because OnCreate switches Root by CurrentItem: if
        // activation brings that call about, it must already find the new item.
        CurrentItem = data.Item;
        Root.TrySetActive(data.Item is not null);
        // Stands before the early return, so that a view emptied in the middle of a drag does not
        // keep the faded look for its next item.
        SetDragged(false);
        if (data.Item is not { } item)
            return;

        IconImage.ShowIcon(data.Icon);
        LevelFrameImage.TrySetColor(data.LevelColor);
        LevelText.TrySetText($"{item.Level}");
        LegendaryRoot.TrySetActive(item.IsImbued);
        SetSelected(data.IsSelected);
    }

    /// <summary>Takes the rectangle in the space of <paramref name="coordinateRoot"/>, or else of the view's parent.</summary>
    public void SetRect(Rect rect, Widget? coordinateRoot = null)
    {
        var center = new Vector3(rect.Center, 0);
        // The anchored position is measured in the parent's space, so a centre given in another
        // space goes through world space first. When both are the same widget the step is skipped.
        if (coordinateRoot is not null && Widget.Parent is { } parent && parent != coordinateRoot)
            center = parent.Transform.ToLocal(coordinateRoot.Transform.ToWorld(center));

        // With both anchors on the parent's pivot, the anchored position counts from the origin of
        // the parent's space, where the centre is measured. The view's own pivot goes to its
        // middle, so that the centre can be used as it is.
        Widget.AnchorMin = Widget.AnchorMax = Widget.Parent?.Pivot ?? Anchor.Center;
        (Widget.Pivot, Widget.SizeDelta, Widget.AnchoredPosition) = (Anchor.Center, rect.Size, center.AsVector2());
    }

    public void SetDragged(bool isDragged) => CanvasGroup?.Alpha = isDragged ? DraggedAlpha : NormalAlpha;

    public void SetSelected(bool isSelected) => SelectedRoot.TrySetActive(isSelected);

    public void PlayAddedBounce(float seconds)
    {
        // Comes before the scale is set to zero, because the end handler of the old tween writes
        // the rest scale.
        feedbackTween?.Kill();
        Transform.LocalScale = Vector3.Zero;
        // OutBack overshoots the rest scale a little before settling on it.
        PlayFeedback(Transform.TweenScale(restScale, Math.Max(seconds, MinAnimationSeconds), Ease.OutBack));
    }

    public void PlayInvalidFeedback()
    {
        // Ends a bounce or punch still running, so that two tweens do not write the scale at once.
        feedbackTween?.Kill();
        PlayFeedback(Transform.PunchScale(strength: 0.12f, seconds: 0.18f, vibrato: 4, elasticity: 0.8f));
    }

    public void PlayMergeEffect(float seconds)
    {
        if (MergeEffectRoot is not { } effect)
            return;

        // Comes before the effect is activated, because the end handler of the old tween
        // deactivates it.
        mergeEffectTween?.Kill();
        // The effect is inactive between plays, so the search has to include inactive objects.
        var image = effect.GetInChildren<Image>(includeInactive: true);
        image.TrySetFill(0);
        effect.Active = true;
        mergeEffectTween = Tween.Progress(Math.Max(seconds, MinAnimationSeconds), image.TrySetFill, Ease.Linear)
            .Unscaled()
            .On(effect)
            .OnEnd(() => effect.TrySetActive(false));
    }

    void IClickable.OnClick(PointerEvent pointer) => Publish(clicked, pointer);

    void IDraggable.OnDragBegin(PointerEvent pointer) => Publish(beginDragged, pointer);

    void IDraggable.OnDrag(PointerEvent pointer) => Publish(dragged, pointer);

    void IDraggable.OnDragEnd(PointerEvent pointer) => Publish(endDragged, pointer);

    protected override void OnCreate()
    {
        // Read before this view plays any feedback, which would change the scale.
        restScale = Transform.LocalScale;
        MergeEffectRoot.TrySetActive(false);
        Root.TrySetActive(CurrentItem is not null);
    }

    protected override void OnDisable()
    {
        // A disabled view would otherwise keep tweens that write to it.
        StopAnimations();
        SetDragged(false);
    }

    protected override void OnDestroy() => Disposable.Dispose(clicked, beginDragged, dragged, endDragged);

    /// <summary>
    /// Writes the exact rest scale at the end, so that repeated feedback does not let the size
    /// drift.
    /// </summary>
    private void PlayFeedback(Tween tween) => feedbackTween = tween.Unscaled().OnEnd(() => Transform.LocalScale = restScale);

    private void StopAnimations()
    {
        feedbackTween?.Kill();
        mergeEffectTween?.Kill();
    }

    /// <summary>
    /// An empty view publishes nothing. The item is read when the event arrives, so listeners get
    /// the snapshot shown at that moment.
    /// </summary>
    private void Publish(Subject<PrototypeInventoryItemPointerEvent> stream, PointerEvent pointer)
    {
        if (CurrentItem is { } item)
            stream.OnNext(new(item, pointer));
    }

    public readonly record struct ViewData(GridInventoryItemSnapshot? Item, Sprite? Icon, Color LevelColor, bool IsSelected);
}
