/*
 * Measures widgets and lays out a tree from the top down: each widget is fitted to its content,
 * then its layout places the children, and only then are the children rebuilt, within the room
 * they were given.
 */
namespace Engine.UI.Layouts;

internal static class LayoutPass
{
    public static float WidthOf(Widget widget) => widget.FixedWidth ?? widget.Get<IMeasurable>()?.MeasureWidth() ?? 0;

    public static float HeightOf(Widget widget, float width) =>
        widget.FixedHeight ?? widget.Get<IMeasurable>()?.MeasureHeight(width) ?? 0;

    public static void Rebuild(Widget widget)
    {
        if (widget is { FitsContent: true, IsLaidOut: false })
            FitToContent(widget);
        if (widget.Get<Layout>() is { Enabled: true } layout)
            layout.Arrange();
        widget.IsQueued = false;

        foreach (var child in widget.Object.Children)
        {
            if (child.Active && child.Get<Widget>() is { } childWidget)
                Rebuild(childWidget);
        }
    }

    private static void FitToContent(Widget widget)
    {
        // Where the anchors differ the size also depends on the parent, so only an axis with
        // coinciding anchors is fitted.
        if (widget.AnchorMin.X == widget.AnchorMax.X)
            widget.SizeDelta = widget.SizeDelta with { X = WidthOf(widget) };
        // Comes after the width, because the height is measured at the widget's current width.
        if (widget.AnchorMin.Y == widget.AnchorMax.Y)
            widget.SizeDelta = widget.SizeDelta with { Y = HeightOf(widget, widget.Size.X) };
    }
}
