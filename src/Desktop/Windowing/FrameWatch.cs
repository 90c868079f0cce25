using System.Drawing;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>
/// The frame that the window manager gives the game's own window, learnt once the window is open. It never waits: each look
/// takes only the changes that the X server has told it of since the last.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class FrameWatch : IDisposable
{
    private const int PropertyNotify = 28;
    private const nint PropertyChangeMask = 1 << 22;
    private const nint NoEventMask = 0;

    /// <summary>More windows than a desktop holds.</summary>
    private const int MostClients = 4096;

    private readonly nint display;
    private readonly nint root;
    private readonly nint clientList;
    private readonly nint processId;
    private readonly nint frameExtents;

    /// <summary>The game's window, once the window manager lists it.</summary>
    private nint window;

    /// <param name="display">Another connection than the window library's, whose events no one else reads.</param>
    public FrameWatch(nint display)
    {
        this.display = display;
        root = XDefaultRootWindow(display);
        clientList = XInternAtom(display, "_NET_CLIENT_LIST", false);
        processId = XInternAtom(display, "_NET_WM_PID", false);
        frameExtents = XInternAtom(display, "_NET_FRAME_EXTENTS", false);

        // Told before the list is read, so that no change in between goes unseen.
        XSelectInput(display, root, PropertyChangeMask);
        Trapped(FindWindow);
    }

    /// <summary>The frame, once the window manager has set it on the game's window.</summary>
    public FrameSize? Frame { get; private set; }

    /// <summary>Where the drawable area of the game's window lies on the screen now, once the window is found.</summary>
    public Rectangle? Area => Trapped(() =>
        window == 0 || XGetGeometry(display, window, out _, out _, out _, out var width, out var height, out _, out _) == 0
            || !XTranslateCoordinates(display, window, root, 0, 0, out var x, out var y, out _)
            ? (Rectangle?)null
            : new Rectangle(x, y, (int)width, (int)height));

    /// <summary>Takes what has changed since the last look.</summary>
    public void Look()
    {
        var (listChanged, frameChanged) = (false, false);
        var change = default(PropertyEvent);
        while (XPending(display) > 0)
        {
            XNextEvent(display, &change);
            if (change.Type != PropertyNotify)
                continue;
            listChanged |= change.Window == root && change.Atom == clientList;
            frameChanged |= window != 0 && change.Window == window && change.Atom == frameExtents;
        }

        if (window == 0 && listChanged)
            Trapped(FindWindow);
        else if (frameChanged)
            Frame = Trapped(FrameOfWindow);
    }

    public void Dispose()
    {
        XSelectInput(display, root, NoEventMask);
        if (window != 0)
            XSelectInput(display, window, NoEventMask);
        XFlush(display);
    }

    /// <summary>The newest of the windows that the window manager lists which says that it is this process's.</summary>
    private void FindWindow()
    {
        var own = (nint)Environment.ProcessId;
        var clients = X11Screen.Cardinals(display, root, clientList, 1, MostClients) ?? [];
        window = Array.FindLast(clients, client => X11Screen.Cardinals(display, client, processId, 1, 1) is [var id] && id == own);

        // Told before the frame is read, for the same reason as the list.
        if (window == 0)
            return;
        XSelectInput(display, window, PropertyChangeMask);
        Frame = FrameOfWindow();
    }

    /// <summary>Some managers first say that there is no frame, before they have made the one that they then tell.</summary>
    private FrameSize? FrameOfWindow() => X11Screen.FrameOf(display, window) is { } frame && frame != default ? frame : null;

    /// <summary>
    /// A listed window may be gone by the time that it is asked about, and the library's own handler of the error would end
    /// the process. The trap waits for the answers of the calls, so that any error has come before it lets go.
    /// </summary>
    private T Trapped<T>(Func<T> calls)
    {
        using var trap = new XErrorTrap(display);
        return calls();
    }

    private void Trapped(Action calls)
    {
        using var trap = new XErrorTrap(display);
        calls();
    }

    /// <summary>The property change of an X event, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct PropertyEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Window;
        public nint Atom;
    }
}
