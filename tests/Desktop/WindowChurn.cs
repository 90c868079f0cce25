using System.Runtime.InteropServices;

namespace Tests.Desktop;

/// <summary>Makes and destroys one window after another, as a program that is starting may.</summary>
internal sealed partial class WindowChurn : IDisposable
{
    private const string X11 = "libX11.so.6";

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
            XSync(display, discard: 0);
            Thread.Sleep(5);
            XDestroyWindow(display, window);
            XSync(display, discard: 0);
            Thread.Sleep(5);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    [LibraryImport(X11)]
    private static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);
}
