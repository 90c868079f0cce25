using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Tests.Desktop;

/// <summary>Makes and destroys one window after another, as a program that is starting may.</summary>
[SupportedOSPlatform("linux")]
internal sealed class WindowChurn : IDisposable
{
    private readonly nint display = XOpenDisplay(0);
    private readonly Thread thread;
    private volatile bool stopping;

    public WindowChurn()
    {
        (display != 0).ShouldBeTrue("The X server did not answer.");
        thread = new Thread(Churn) { IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        stopping = true;
        thread.Join();
        XCloseDisplay(display);
    }

    private void Churn()
    {
        // Each lives for a few milliseconds, as a window that a starting program makes to ask something, and then another comes.
        var root = XDefaultRootWindow(display);
        while (!stopping)
        {
            var window = XCreateSimpleWindow(display, root, 0, 0, 1, 1, 0, 0, 0);
            XSync(display, discard: false);
            Thread.Sleep(5);
            XDestroyWindow(display, window);
            XSync(display, discard: false);
            Thread.Sleep(5);
        }
    }
}
