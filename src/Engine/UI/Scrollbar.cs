using Engine.UI.Pointing;

namespace Engine.UI;

/// <summary>An upright track for a scroll view. Its thumb can be dragged, and jumps to a press beside it.</summary>
public sealed class Scrollbar : CanvasComponent, IPressable, IDraggable
{
    private const float ShortestThumb = 32;

    private float grip;

    public required ScrollView View { get; init; }

    /// <summary>In the widget's own space, for a skin to draw.</summary>
    public Rect Thumb
    {
        get
        {
            var track = Widget.Rect;
            var length =
                Math.Max(ShortestThumb, track.Height * View.VisibleLength / Math.Max(1, View.VisibleLength + View.MaxOffset));
            return new Rect(track.Min + new Vector2(0, (track.Height - length) * (1 - View.Progress)),
                new Vector2(track.Width, length));
        }
    }

    bool IDraggable.DragsAtOnce => true;

    void IPressable.OnPress(PointerEvent pointer)
    {
        var point = Widget.ScreenToLocal(pointer.Position);
        grip = Thumb.Contains(point) ? point.Y - Thumb.Center.Y : 0;
        Follow(pointer);
    }

    void IPressable.OnRelease(PointerEvent pointer) { }

    void IDraggable.OnDrag(PointerEvent pointer) => Follow(pointer);

    private void Follow(PointerEvent pointer)
    {
        var (track, reach) = (Widget.Rect, Thumb.Height / 2);
        var thumbCenter = Widget.ScreenToLocal(pointer.Position).Y - grip;
        View.StopMovement();
        View.Progress = Scalar.InverseLerp(track.Max.Y - reach, track.Min.Y + reach, thumbCenter);
    }
}
