using System.Runtime.InteropServices;

namespace Desktop.Windowing;

/// <summary>The window library crashes where it cannot open a window, so the X server is asked first.</summary>
internal static partial class DisplayProbe
{
    private const string X11 = "libX11.so.6";
    private const string OpenGl = "libGL.so.1";

    /// <summary>
    /// Opened once and left open: a server without any other client resets when its last one leaves, and refuses the window
    /// meanwhile.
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
    public static StartFailure? Problem()
    {
        if (!OperatingSystem.IsLinux())
            return null;

        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return NoX("there is no display (DISPLAY is not set).");

        if (Array.Find([X11, OpenGl], library => !NativeLibrary.TryLoad(library, out _)) is { } missing)
            return NoX($"the display library {missing} is not installed.");

        if (display == 0)
            display = XOpenDisplay(0);
        if (display == 0)
            return NoX("the display that DISPLAY names does not answer.");

        return glXQueryExtension(display, 0, 0) ? null : Failure("the display does not support OpenGL.");
    }

    /// <summary>The window manager's frame for a new window, where the X server has been asked and the manager answers.</summary>
    public static FrameSize? Frame() => OperatingSystem.IsLinux() && display != 0 ? X11Frame.Request(display) : null;

    public static StartFailure Failure(string reason) =>
        new($"Vorlo cannot open its window: {reason}") { GameWindowCanShow = false };

    private static StartFailure NoX(string reason) =>
        Failure(IsOnWayland ? $"{reason} Vorlo needs an X display, which a Wayland desktop gives through XWayland." : reason);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(OpenGl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool glXQueryExtension(nint display, nint errorBase, nint eventBase);
}
