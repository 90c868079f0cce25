using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Tests.Desktop;

/// <summary>Notes when each window that any program puts straight on the screen is made, until disposed.</summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class WindowBirths : IDisposable
{
    private const int CreateNotify = 16;
    private const nint SubstructureNotifyMask = 1 << 19;

    private readonly nint display;
    private readonly Thread thread;
    private volatile bool stopping;

    public WindowBirths(string displayName)
    {
        var name = Marshal.StringToCoTaskMemUTF8(displayName);
        display = XOpenDisplay(name);
        Marshal.FreeCoTaskMem(name);
        (display != 0).ShouldBeTrue("The X server did not answer.");

        // Told before the thread starts, so that no window made from here on is missed.
        XSelectInput(display, XDefaultRootWindow(display), SubstructureNotifyMask);
        XSync(display, discard: false);
        thread = new Thread(Note) { IsBackground = true };
        thread.Start();
    }

    /// <summary>In the order in which they were made, with the time since the first look at which each was seen.</summary>
    public ConcurrentQueue<(int Width, int Height, TimeSpan At)> Births { get; } = [];

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        XCloseDisplay(display);
    }

    private void Note()
    {
        var watched = Stopwatch.StartNew();
        var created = default(CreateEvent);
        while (!stopping)
        {
            // Without waiting, so that the thread sees that it is to stop.
            while (XPending(display) > 0)
            {
                XNextEvent(display, &created);
                if (created is { Type: CreateNotify, OverrideRedirect: 0 })
                    Births.Enqueue((created.Width, created.Height, watched.Elapsed));
            }

            Thread.Sleep(1);
        }
    }

    /// <summary>The creation of a window, among X events, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct CreateEvent
    {
        public int Type;
        public nint Serial;
        public int SendEvent;
        public nint Display;
        public nint Parent;
        public nint Window;
        public int X;
        public int Y;
        public int Width;
        public int Height;
        public int BorderWidth;
        public int OverrideRedirect;
    }
}
