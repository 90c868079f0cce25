using System.Drawing;

namespace Desktop.Windowing;

/// <summary>Where the window opens, how large, and how small it may be made, so that all of it, frame too, is on the screen.</summary>
/// <param name="Corner">The drawable area's top left corner, in the screen's coordinates.</param>
public sealed record WindowFit(Point Corner, Size Size, Size Minimum)
{
    /// <summary>
    /// The wanted size where the work area holds it with its frame, else the largest of the same shape that fits, centred in
    /// the work area. The minimum is never larger than that.
    /// </summary>
    public static WindowFit Of(Rectangle workArea, FrameSize frame, Size wanted, Size minimum)
    {
        var room = new Size(workArea.Width - frame.Width, workArea.Height - frame.Height);
        var scale = Math.Clamp(Math.Min((double)room.Width / wanted.Width, (double)room.Height / wanted.Height), 0, 1);
        var size = new Size(Math.Max(1, (int)(wanted.Width * scale)), Math.Max(1, (int)(wanted.Height * scale)));

        // Where even that is too large, the title bar still stays on the screen, since that is what moves the window.
        var outer = new Point(
            workArea.X + Math.Max(0, (workArea.Width - size.Width - frame.Width) / 2),
            workArea.Y + Math.Max(0, (workArea.Height - size.Height - frame.Height) / 2));
        var corner = outer + new Size(frame.Left, frame.Top);
        return new(corner, size, new Size(Math.Min(minimum.Width, size.Width), Math.Min(minimum.Height, size.Height)));
    }
}
