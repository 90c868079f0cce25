using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>
/// Asks the window manager how large a frame it would give a window that it has not yet shown. Nothing waits for the answer:
/// the question goes out before work that the start does anyway, and what has come by its end is taken.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class FrameQuestion : IDisposable
{
    private const int ClientMessage = 33;
    private const nint SubstructureNotifyMask = 1 << 19;
    private const nint SubstructureRedirectMask = 1 << 20;

    private readonly nint display;

    /// <summary>The window that the question is about, never shown; none where no window manager runs.</summary>
    private readonly nint window;

    public FrameQuestion(nint display)
    {
        this.display = display;
        if (!X11Screen.IsManaged(display))
            return;

        var root = XDefaultRootWindow(display);
        window = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
        var request = new Message
        {
            Type = ClientMessage,
            Window = window,
            MessageType = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", false),
            Format = 32,
        };
        XSendEvent(display, root, false, SubstructureNotifyMask | SubstructureRedirectMask, &request);
        XFlush(display);
    }

    /// <summary>No frame where no window manager runs; none known where the manager has not answered yet, or never does.</summary>
    public FrameSize? Answer => window == 0 ? new FrameSize() : X11Screen.FrameOf(display, window);

    public void Dispose()
    {
        if (window == 0)
            return;

        XDestroyWindow(display, window);
        XFlush(display);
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
