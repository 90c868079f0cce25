/*
 * Flattens the canvas trees into one list sorted back to front, which drawing and pointer hits
 * both read. Collect starts at each outermost canvas; Visit goes down depth first, handing
 * placement, opacity, clip and sort order on by value; Add drops what lies well outside its clip.
 * The list is reused, so a returned span holds only until the next Collect.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Engine.UI.Drawing;
using Engine.UI.Pointing;

namespace Engine.UI;

/// <summary>A widget as it appears on the screen. Items compare back to front.</summary>
internal record struct CanvasItem(Widget Widget, ScreenPlacement Placement, float Opacity, Rect? Clip, int SortOrder, int Index)
    : IComparable<CanvasItem>
{
    /// <summary>
    /// A missing clip gives null, which differs from false and so lets the point through. The point
    /// is brought into the widget's own space, so turned widgets are tested exactly.
    /// </summary>
    public readonly bool Contains(Vector2 screenPoint) =>
        Clip?.Contains(screenPoint) != false && Widget.Rect.Contains(Placement.ToLocal(screenPoint));

    /// <summary>
    /// The sort order decides first: (0, 7) lies behind (1, 2). Span sorting is not stable, so the
    /// index is needed to keep tree order among equals.
    /// </summary>
    public readonly int CompareTo(CanvasItem other) => (SortOrder, Index).CompareTo((other.SortOrder, other.Index));
}

/// <summary>Flattens the canvases into a list, so that what is drawn and what the pointer hits always agree.</summary>
internal sealed class CanvasWalk
{
    private const int WorldSortOrder = -1000;

    // Shadows and glows reach beyond a widget's rectangle, so it is skipped only when well outside its clip.
    private const float CullingMargin = 48;

    private readonly List<CanvasItem> items = [];
    private bool forPointer;

    public ReadOnlySpan<CanvasItem> Collect(List<Canvas> canvases, bool forPointer)
    {
        this.forPointer = forPointer;
        items.Clear();
        foreach (var canvas in canvases)
        {
            // A nested canvas is skipped here, because Visit reaches it through the canvas around
            // it.
            if (canvas.IsOutermost && IsBelowActiveParent(canvas.Object) && OriginOf(canvas) is { } origin)
            {
                var placement = new ScreenPlacement(origin, new Vector2(canvas.ScaleFactor), 0);
                Visit(canvas.Object,
                    new CanvasItem(canvas.Widget, placement, 1, null, canvas.IsInWorld ? WorldSortOrder : 0, 0), null);
            }
        }

        var collected = CollectionsMarshal.AsSpan(items);
        collected.Sort();
        return collected;
    }

    /// <summary>
    /// Looks only above the root. The root's own state is left to Visit, where a transition may
    /// still show it.
    /// </summary>
    private static bool IsBelowActiveParent(SceneObject root) => root.Parent?.IsActiveInHierarchy ?? true;

    private static Vector2? OriginOf(Canvas canvas)
    {
        if (!canvas.IsInWorld)
            return CanvasSystem.Current.ToScreen(Vector3.Zero);

        // Without a main camera, or with the canvas not in front of it, there is no origin and
        // Collect skips the canvas.
        return Camera.Main?.WorldToScreen(canvas.Transform.Position) is { Z: > 0 } point ? point.AsVector2() : null;
    }

    private void Visit(SceneObject current, CanvasItem state, Transition? transition)
    {
        var (isShown, isWanted, isWorldRoot) = (current.Active, false, false);
        Widget? widget = null;
        foreach (var component in current.Components)
        {
            switch (component)
            {
                case Widget own:
                    widget = own;
                    isWanted |= forPointer && own.BlocksPointer;
                    break;
                case Canvas canvas:
                    isShown &= canvas.Enabled;
                    isWorldRoot = canvas is { IsInWorld: true, IsOutermost: true };
                    // A nested canvas without its own order inherits the one around it.
                    state.SortOrder = canvas.SortOrder ?? state.SortOrder;
                    break;
                case CanvasGroup { Enabled: true } group:
                    // Returning here takes the whole subtree from the pointer, not just this
                    // object.
                    if (forPointer && !group.BlocksPointer)
                        return;
                    state.Opacity *= Scalar.Clamp01(group.Alpha);
                    break;
                case Transition { Enabled: true } own when !forPointer:
                    transition = own;
                    state.Opacity *= own.Opacity;
                    break;
                default:
                    isWanted |= component.Enabled && (forPointer ? component is IPointerHandler : component is Graphic);
                    break;
            }
        }

        // An inactive object is still drawn while it carries an enabled transition itself; an
        // inactive child below it stays hidden. Pointer walks ignore transitions, so a leaving
        // object no longer stops the pointer. Zero opacity ends only drawing walks: an invisible
        // widget can still be hit.
        var isLeaving = transition?.Object == current;
        if ((!isShown && !isLeaving) || (!forPointer && state.Opacity <= 0))
            return;

        var scale = current.Transform.LocalScale.AsVector2() * (transition?.Growing == current ? transition.Scale : 1);
        // The origin of a world root is already its position on the screen, so only its scale is
        // applied.
        state.Placement = isWorldRoot
            ? state.Placement.Child(Vector2.Zero, scale, Quaternion.Identity)
            : state.Placement.Child(current.Transform.LocalPosition.AsVector2(), scale, current.Transform.LocalRotation);
        // Nothing would show, and ToLocal would divide by zero.
        if (scale.X == 0 || scale.Y == 0)
            return;

        // Added before its children, so it gets a lower index and lies behind them, and before its
        // own clip is set, so that clip binds only what is below it.
        if (isWanted)
            Add(state with { Widget = widget ?? current.Widget, Index = items.Count });
        // Clips only ever narrow on the way down; without an outer clip the widget's bounds meet
        // themselves.
        if (widget is { ClipsChildren: true })
            state.Clip = state.Placement.BoundsOf(widget.Rect).Intersect(state.Clip ?? state.Placement.BoundsOf(widget.Rect));

        foreach (var child in current.Children)
            Visit(child, state, transition);
    }

    private void Add(in CanvasItem item)
    {
        if (item.Clip?.Overlaps(item.Placement.BoundsOf(item.Widget.Rect.Expanded(CullingMargin))) != false)
            items.Add(item);
    }
}
