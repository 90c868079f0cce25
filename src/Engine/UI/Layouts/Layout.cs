namespace Engine.UI.Layouts;

/// <summary>
/// Places the active child widgets, at the end of any frame in which something changed. A child is stretched across the
/// room it is given, unless it has a fixed size.
/// </summary>
public abstract class Layout : CanvasComponent, IMeasurable
{
    public Insets Padding { get; set => Resize(ref field, value); }

    /// <summary>Where children go that do not fill their room: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Resize(ref field, value); } = Anchor.Center;

    public float MeasureWidth()
    {
        using var children = RentChildren();
        return ContentWidth(children.Items) + Padding.Total.X;
    }

    public float MeasureHeight(float width)
    {
        using var children = RentChildren();
        return ContentHeight(children.Items, width - Padding.Total.X) + Padding.Total.Y;
    }

    internal void Arrange()
    {
        using var children = RentChildren();
        Arrange(children.Items, Padding.Shrink(Widget.Rect));
    }

    protected abstract float ContentWidth(List<Widget> children);

    protected abstract float ContentHeight(List<Widget> children, float width);

    protected abstract void Arrange(List<Widget> children, Rect area);

    protected static float WidestOf(List<Widget> children)
    {
        var widest = 0f;
        foreach (var child in children)
            widest = Math.Max(widest, LayoutPass.WidthOf(child));
        return widest;
    }

    protected void Place(Widget child, Rect room)
    {
        var size = new Vector2(child.FixedWidth ?? room.Width, child.FixedHeight ?? room.Height);
        child.PlaceAt(new Rect(room.Min + (room.Size - size) * Alignment, size));
    }

    private ScratchList<Widget> RentChildren()
    {
        var children = ScratchList<Widget>.Rent();
        foreach (var child in Object.Children)
        {
            if (child is { Active: true, IsDestroyed: false } && child.Get<Widget>() is { IgnoresLayout: false } widget)
                children.Items.Add(widget);
        }

        return children;
    }
}
