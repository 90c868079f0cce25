using System.Diagnostics;
using System.Drawing;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>What the X screen leaves to windows, as window managers that follow the common desktop conventions tell.</summary>
[SupportedOSPlatform("linux")]
internal static unsafe class X11Screen
{
    private const int ClientMessage = 33;
    private const nint SubstructureMask = (1 << 19) | (1 << 20);

    /// <summary>Longer than any manager that answers at all takes, and short enough not to be noticed where none does.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    public static ScreenRoom Read(nint display) => new(WorkArea(display), Frame(display));

    /// <summary>That of the first desktop, as the manager keeps it clear of its panels; none where no manager says.</summary>
    private static Rectangle? WorkArea(nint display) =>
        Cardinals(display, XDefaultRootWindow(display), "_NET_WORKAREA", 4) is [var x, var y, var width, var height]
            ? new Rectangle((int)x, (int)y, (int)width, (int)height)
            : null;

    /// <summary>How large a frame the manager would give a window that it has not yet shown.</summary>
    /// <returns>No frame where no window manager runs; none known where the manager does not answer.</returns>
    private static FrameSize? Frame(nint display)
    {
        var root = XDefaultRootWindow(display);
        if (Cardinals(display, root, "_NET_SUPPORTING_WM_CHECK", 1) is null)
            return new FrameSize();

        var window = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        try
        {
            var request = new Message
            {
                Type = ClientMessage,
                Window = window,
                MessageType = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", false),
                Format = 32,
            };
            XSendEvent(display, root, false, SubstructureMask, &request);
            XFlush(display);
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(5))
            {
                if (Cardinals(display, window, "_NET_FRAME_EXTENTS", 4) is [var left, var right, var top, var bottom])
                    return new FrameSize((int)left, (int)top, (int)right, (int)bottom);
            }

            return null;
        }
        finally
        {
            XDestroyWindow(display, window);
            XFlush(display);
        }
    }

    /// <summary>A property of whole numbers, if the window has it with at least that many: the first of them.</summary>
    private static nint[]? Cardinals(nint display, nint window, string name, int count)
    {
        var property = XInternAtom(display, name, false);
        if (XGetWindowProperty(display, window, property, 0, count, false, 0, out _, out var format, out var items, out _, out var data)
            != 0)
            return null;

        try
        {
            // Values of 32 bits come as the C library's longs.
            return format == 32 && items == (nuint)count ? new ReadOnlySpan<nint>((void*)data, count).ToArray() : null;
        }
        finally
        {
            if (data != 0)
                XFree(data);
        }
    }

    /// <summary>The client message of an X event, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct Message
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint MessageType;
        public int Format;
    }
}
