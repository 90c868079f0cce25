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
    private (int SortOrder, float Height) band;
    private (Rect Area, (int, float) Band) fitted;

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
    /// Leaves a band of this height, in canvas units, along the bottom of the screen to the canvases from
    /// <paramref name="sortOrder"/> on. The screen canvases behind them, from sort order 0, are set out above it as on a
    /// screen that much shorter, and drawn smaller where that would leave them less room than <see cref="ReferenceSize"/>;
    /// those behind 0 follow the world and stay as they are. A height of 0 gives the band back.
    /// </summary>
    public void LeaveBand(int sortOrder, float height) => band = height > 0 ? (sortOrder, height) : default;

    internal void UpdateLayout()
    {
        if (fitted != (Area, band))
        {
            fitted = (Area, band);
            foreach (var canvas in canvases)
                canvas.FitScreen();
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

    /// <summary>
    /// The room that an outermost screen canvas is set out in, in its own units about the point where its middle goes, and
    /// how much smaller than the others those units are drawn.
    /// </summary>
    internal (Rect Room, float Scale) RoomOf(Canvas canvas)
    {
        var (area, order) = (Area, canvas.SortOrder ?? 0);
        if (band.Height <= 0 || canvas.IsInWorld || order < 0 || order >= band.SortOrder)
            return (area, 1);

        // Never more than half of the screen, so that what is beneath stays usable whatever the band asks for.
        var height = Math.Min(band.Height, area.Height / 2);
        var left = area.Size with { Y = area.Height - height };
        var scale = Math.Min(1, left.Y / ReferenceSize.Y);
        return (Rect.Around(new Vector2(0, height / 2), left / scale), scale);
    }

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
