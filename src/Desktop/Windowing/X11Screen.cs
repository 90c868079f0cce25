using System.Drawing;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>What the X screen leaves to windows, as window managers that follow the common desktop conventions tell.</summary>
[SupportedOSPlatform("linux")]
internal static unsafe class X11Screen
{
    /// <param name="frame">Asked before, and not waited for.</param>
    public static ScreenRoom Read(nint display, FrameQuestion frame) => new(WorkArea(display), frame.Answer);

    /// <summary>Whether a window manager runs that says so, as those that draw frames do.</summary>
    public static bool IsManaged(nint display) =>
        Cardinals(display, XDefaultRootWindow(display), "_NET_SUPPORTING_WM_CHECK", 1) is not null;

    /// <summary>The frame that the window manager has said it gives the window, if it has.</summary>
    public static FrameSize? FrameOf(nint display, nint window) =>
        Cardinals(display, window, "_NET_FRAME_EXTENTS", 4) is [var left, var right, var top, var bottom]
            ? new FrameSize((int)left, (int)top, (int)right, (int)bottom)
            : null;

    /// <summary>A property of whole numbers, if the window has it with at least that many: the first of them.</summary>
    public static nint[]? Cardinals(nint display, nint window, string name, int count) =>
        Cardinals(display, window, XInternAtom(display, name, false), count, count);

    /// <summary>A property of whole numbers, if the window has it with at least the least count: up to the most of them.</summary>
    public static nint[]? Cardinals(nint display, nint window, nint property, int least, int most)
    {
        if (XGetWindowProperty(display, window, property, 0, most, false, 0, out _, out var format, out var items, out _, out var data)
            != 0)
            return null;

        try
        {
            // Values of 32 bits come as the C library's longs.
            return format == 32 && items >= (nuint)least ? new ReadOnlySpan<nint>((void*)data, (int)items).ToArray() : null;
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    /// <summary>That of the first desktop, as the manager keeps it clear of its panels; none where no manager says.</summary>
    private static Rectangle? WorkArea(nint display) =>
        Cardinals(display, XDefaultRootWindow(display), "_NET_WORKAREA", 4) is [var x, var y, var width, var height]
            ? new Rectangle((int)x, (int)y, (int)width, (int)height)
            : null;
}
