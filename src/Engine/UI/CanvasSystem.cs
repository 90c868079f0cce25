using Engine.UI.Drawing;
using Engine.UI.Layouts;
using Engine.UI.Pointing;

namespace Engine.UI;

/// <summary>All canvases of a run: their scale, their layout at the end of each frame, the pointer and their drawing.</summary>
public sealed class CanvasSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Widget> layoutQueue = [];
    private readonly CanvasWalk walk = new();
    private Rect fittedArea;

    internal CanvasSystem() => Pointer = new PointerRouter(this);

    public static CanvasSystem Current => GameLoop.Current.Canvases;

    /// <summary>Always fits on the screen; a screen of another shape has more room along one axis.</summary>
    public static Vector2 ReferenceSize { get; } = new(1280, 720);

    public PointerRouter Pointer { get; }

    /// <summary>Pixels per canvas unit.</summary>
    public float ScaleFactor => Math.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The screen in canvas units, about its middle.</summary>
    public Rect Area => Rect.Around(Vector2.Zero, ScreenSize / ScaleFactor);

    private static Vector2 ScreenSize => Vector2.Max(Vector2.One, GameLoop.Current.ScreenSize);

    /// <summary>From the world position of something on a screen canvas to pixels.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => worldPoint.AsVector2() * ScaleFactor + ScreenSize / 2;

    /// <summary>From pixels to the world position that something on a screen canvas has there.</summary>
    public Vector3 ToWorld(Vector2 screenPoint) => new((screenPoint - ScreenSize / 2) / ScaleFactor, 0);

    /// <summary>Replaces the contents of <paramref name="list"/>. Its texts are valid until the next step.</summary>
    public void Draw(CanvasDrawList list)
    {
        UpdateLayout();
        list.Clear();
        Rect? clip = null;
        foreach (ref readonly var item in walk.Collect(canvases, forPointer: false))
        {
            if (item.Clip != clip)
                list.ClipTo(clip = item.Clip);

            foreach (var component in item.Widget.Object.Components)
            {
                if (component is Graphic { Enabled: true, Color.A: > 0 } graphic)
                    graphic.Draw(new Brush(list, item.Placement, item.Widget.Rect, item.Opacity * graphic.Color.A));
            }
        }
    }

    /// <summary>
    /// Replaces the contents of <paramref name="hits"/> with all that could stop the pointer there, topmost first.
    /// </summary>
    public void Raycast(Vector2 screenPoint, List<SceneObject> hits)
    {
        UpdateLayout();
        hits.Clear();
        var items = walk.Collect(canvases, forPointer: true);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (items[i].Contains(screenPoint))
                hits.Add(items[i].Widget.Object);
        }
    }

    /// <summary>
    /// Replaces the contents of <paramref name="controls"/> with the bounds in pixels of all that takes a press or a click
    /// on the canvases behind <paramref name="sortOrder"/>, as far as each shows, but for what lies wholly under something
    /// else there that stops the pointer, as a screen does under a window's dimmed surroundings.
    /// </summary>
    public void FindControls(int sortOrder, List<Rect> controls)
    {
        UpdateLayout();
        controls.Clear();
        var items = walk.Collect(canvases, forPointer: true);
        for (var i = 0; i < items.Length && items[i].SortOrder < sortOrder; i++)
        {
            if (IsControl(items[i].Widget.Object) && items[i].Bounds is { Width: > 0, Height: > 0 } shown
                && !IsUnderOthers(items, i, shown, sortOrder))
            {
                controls.Add(shown);
            }
        }
    }

    internal void UpdateLayout()
    {
        if (fittedArea != Area)
        {
            fittedArea = Area;
            foreach (var canvas in canvases)
                canvas.Widget.FollowParent();
        }

        // Laying out one widget may queue others, and settles those below it that were waiting.
        for (var i = 0; i < layoutQueue.Count; i++)
        {
            var widget = layoutQueue[i];
            if (widget is { IsQueued: true, IsRunning: true })
                LayoutPass.Rebuild(widget);
            widget.IsQueued = false;
        }

        layoutQueue.Clear();
    }

    internal void QueueLayout(Widget widget)
    {
        widget.IsQueued = true;
        layoutQueue.Add(widget);
    }

    private static bool IsControl(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is { Enabled: true } and (IClickable or IPressable))
                return true;
        }

        return false;
    }

    private static bool IsUnderOthers(ReadOnlySpan<CanvasItem> items, int index, Rect shown, int sortOrder)
    {
        var control = items[index].Widget.Object;
        for (var i = index + 1; i < items.Length && items[i].SortOrder < sortOrder; i++)
        {
            if (!items[i].Widget.Object.IsWithin(control) && items[i].Bounds.Encloses(shown))
                return true;
        }

        return false;
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
