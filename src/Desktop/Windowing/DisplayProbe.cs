using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>The window library crashes where it cannot open a window, so the X server is asked first.</summary>
internal static unsafe class DisplayProbe
{
    private const nint VisualIDMask = 0x1;
    private const int TrueColor = 4;

    /// <summary>
    /// Opened once and left open: a server without any other client resets when its last one leaves, and refuses the window
    /// meanwhile. What the driver loads for a context on it stays loaded for the window's.
    /// </summary>
    private static nint display;

    /// <exception cref="StartFailure"/>
    public static void Check()
    {
        if (Problem() is { } problem)
            throw problem;
    }

    /// <summary>A Wayland desktop, which may show the system's message box where no X display answers.</summary>
    public static bool IsOnWayland =>
        OperatingSystem.IsLinux() && !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <returns>What keeps a window from opening, if the X server is what does.</returns>
    public static StartFailure? Problem() =>
        Unanswered() ?? (!OperatingSystem.IsLinux() || X11.glXQueryExtension(display, 0, 0)
            ? null
            : Failure("the display does not support OpenGL."));

    /// <returns>
    /// Why no X display answers, if none does. One that answers shows a message box, with OpenGL or without.
    /// </returns>
    public static StartFailure? Unanswered()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return NoX("there is no display (DISPLAY is not set).");

        if (Array.Find([X11.Library, X11.OpenGl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            return NoX($"the display library {missing} is not installed.");

        if (display == 0)
        {
            // It must come before any other call of the library. The window library makes it as well, but after these.
            X11.XInitThreads();
            display = X11.XOpenDisplay(0);
        }

        return display == 0 ? NoX("the display that DISPLAY names does not answer.") : null;
    }

    /// <summary>The X display, once <see cref="Unanswered"/> has found it answers.</summary>
    public static nint Display => display;

    /// <summary>
    /// Whether the display's windows take their colours as they are, rather than through a colour map, as 8-bit displays
    /// do. True where no display has been opened.
    /// </summary>
    public static bool ShowsTrueColour()
    {
        if (!OperatingSystem.IsLinux() || display == 0)
            return true;

        // The library answers from what the server told it at the connection, without asking it again.
        var visual = X11.XDefaultVisual(display, X11.XDefaultScreen(display));
        var wanted = new X11.XVisualInfo { VisualId = X11.XVisualIDFromVisual(visual) };
        var found = X11.XGetVisualInfo(display, VisualIDMask, &wanted, out var count);
        if (found == null)
            return true;
        var trueColour = count > 0 && found->Class == TrueColor;
        X11.XFree((nint)found);
        return trueColour;
    }

    public static StartFailure Failure(string reason) =>
        new($"Vorlo cannot open its window: {reason}") { GameWindowCanShow = false };

    private static StartFailure NoX(string reason) =>
        Failure(IsOnWayland ? $"{reason} Vorlo needs an X display, which a Wayland desktop gives through XWayland." : reason);
}
