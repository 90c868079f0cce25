using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Desktop.Windowing;

/// <summary>
/// Asks the X window manager how large a frame it would give a window that it has not yet shown, as window managers that
/// follow the common desktop conventions answer.
/// </summary>
[SupportedOSPlatform("linux")]
internal static unsafe partial class X11Frame
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const nint SubstructureMask = (1 << 19) | (1 << 20);

    /// <summary>Longer than any manager that answers at all takes, and short enough not to be noticed where none does.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(0.5);

    /// <returns>No frame where no window manager runs; none known where the manager does not answer.</returns>
    public static FrameSize? Request(nint display)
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

    /// <summary>A property of whole numbers, if the window has it with that many.</summary>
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

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(X11)]
    private static partial nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, Message* message);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete,
        nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);
}
