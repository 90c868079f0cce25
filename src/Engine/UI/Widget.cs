using Engine.UI.Layouts;

namespace Engine.UI;

/// <summary>
/// The rectangle of an object on a canvas, in canvas units, y up; every object hands out its own as <c>Object.Widget</c>.
/// It hangs between two anchors in its parent's rectangle and fills that at first. Its pivot is the transform's position,
/// which may be moved, scaled and rolled like any other. On screen canvases, world space is canvas units from the middle of
/// the screen, so <see cref="CanvasSystem.ToScreen"/> is needed to get pixels. All of this works on inactive objects too.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 anchoredPosition;
    private Vector2 anchorPoint;
    private Vector2 appliedPosition;
    private Rect? layoutSlot;

    internal Widget() { }

    public Widget? Parent { get; private set; }

    public Vector2 AnchorMin { get; set => Move(ref field, value); } = Vector2.Zero;

    public Vector2 AnchorMax { get; set => Move(ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => Move(ref field, value); } = Anchor.Center;

    /// <summary>How much larger than the span between the anchors it is: the size itself when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Move(ref field, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition == appliedPosition ? anchoredPosition : LocalPosition - anchorPoint;
        set
        {
            (anchoredPosition, appliedPosition) = (value, anchorPoint + value);
            Transform.LocalPosition = new Vector3(appliedPosition, Transform.LocalPosition.Z);
        }
    }

    /// <summary>In the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    /// <summary>A width that layouts must respect, in place of what the content asks for.</summary>
    public float? FixedWidth { get; set => Rearrange(ref field, value); }

    /// <inheritdoc cref="FixedWidth"/>
    public float? FixedHeight { get; set => Rearrange(ref field, value); }

    /// <summary>Above 0: the share that it takes of the room left over in a row or column.</summary>
    public float Flex { get; set => Rearrange(ref field, value); }

    /// <summary>Keeps to its anchors although its parent has a layout.</summary>
    public bool IgnoresLayout { get; set => Rearrange(ref field, value); }

    /// <summary>Where no layout places it, it takes its content's size along each axis that is not stretched.</summary>
    public bool FitsContent { get; set => Rearrange(ref field, value); }

    /// <summary>Stops the pointer even without a component that handles it.</summary>
    public bool BlocksPointer { get; set; }

    public bool ClipsChildren { get; set; }

    public Vector3 WorldCenter => Transform.ToWorld(new Vector3(Rect.Center, 0));

    /// <summary>The upright bounds in pixels, on a screen canvas.</summary>
    public Rect ScreenRect => Rect.Between(ToScreen(Rect.Min), ToScreen(Rect.Max));

    internal bool IsQueued { get; set; }

    internal bool IsLaidOut => !IgnoresLayout && Parent?.Get<Layout>() is { Enabled: true };

    private Vector2 LocalPosition => Transform.LocalPosition.AsVector2();

    private Rect ParentRect => Parent?.Rect ?? Get<Canvas>() switch
    {
        { IsInWorld: true } => default,
        { } canvas => CanvasSystem.Current.RoomOf(canvas).Room,
        null => CanvasSystem.Current.Area,
    };

    /// <summary>Hangs the widget on one point of its parent, by the same point of its own.</summary>
    public void Pin(Vector2 anchor, Vector2 size, Vector2 position = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        SizeDelta = size;
        AnchoredPosition = position;
    }

    public void Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    public Vector2 ToScreen(Vector2 localPoint) => CanvasSystem.Current.ToScreen(Transform.ToWorld(new Vector3(localPoint, 0)));

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Transform.ToLocal(CanvasSystem.Current.ToWorld(screenPoint)).AsVector2();

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>
    /// Lays out everything that this widget depends on, and all below it, now instead of at the end of the frame.
    /// </summary>
    public void RebuildLayout()
    {
        Parent?.RebuildLayout();
        if (Parent is null || !Object.Active)
            LayoutPass.Rebuild(this);
    }

    /// <summary>Says that the content has changed its size or its order.</summary>
    public void InvalidateLayout()
    {
        if (IsLaidOut && (FixedWidth is null || FixedHeight is null))
            Parent!.InvalidateLayout();
        else
            QueueLayout();
    }

    internal static Widget AddTo(SceneObject owner)
    {
        var widget = owner.Add(new Widget());
        widget.OnPlaceInTreeChanged();
        foreach (var child in owner.Children)
            child.Get<Widget>()?.OnPlaceInTreeChanged();
        return widget;
    }

    // An unchanged slot is left alone, so that a tween which moves a laid-out widget survives its neighbours' changes.
    internal void PlaceAt(Rect slot)
    {
        var fromTopLeft = slot with { Min = slot.Min - ParentRect.PointAt(Anchor.TopLeft) };
        if (layoutSlot == fromTopLeft)
            return;

        layoutSlot = fromTopLeft;
        AnchorMin = AnchorMax = Anchor.TopLeft;
        SizeDelta = slot.Size;
        AnchoredPosition = fromTopLeft.PointAt(Pivot);
    }

    internal void FollowParent()
    {
        var (parent, position) = (ParentRect, AnchoredPosition);
        anchorPoint = parent.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        AnchoredPosition = position;

        var size = Vector2.Max(Vector2.Zero, parent.Size * (AnchorMax - AnchorMin) + SizeDelta);
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        QueueLayout();
        foreach (var child in Object.Children)
            child.Get<Widget>()?.FollowParent();
    }

    internal override void OnPlaceInTreeChanged()
    {
        InvalidateSiblings();
        Parent = Object.Parent?.Get<Widget>();

        // A transform that was moved meanwhile (to keep its place in the world, say) stays where it is.
        if (LocalPosition != appliedPosition)
            anchorPoint = ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => InvalidateSiblings();

    private void Refresh()
    {
        layoutSlot = null;
        FollowParent();
        InvalidateSiblings();
        QueueLayout();
    }

    private void InvalidateSiblings()
    {
        if (Parent?.Get<Layout>() is not null)
            Parent.InvalidateLayout();
    }

    private void QueueLayout()
    {
        if (IsRunning && !IsQueued && (FitsContent || Get<Layout>() is not null))
            CanvasSystem.Current.QueueLayout(this);
    }

    private void Move(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowParent();
    }

    private void Rearrange<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Refresh();
    }
}
