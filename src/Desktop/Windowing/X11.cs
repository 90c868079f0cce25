/*
 * Binds the X client library and its OpenGL extension as direct native calls, keeping no state and
 * checking no result, so callers judge each return by that call's own convention. The handle from
 * XOpenDisplay goes into most of the others and is closed last, after what was made on it.
 * X11Screen reads window manager properties through these calls, and XErrorTrap turns their errors
 * into text.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Desktop.Windowing;

/// <summary>The calls of the X client library, and of its OpenGL extension, that the game makes itself.</summary>
[SupportedOSPlatform("linux")]
public static unsafe partial class X11
{
    public const string Library = "libX11.so.6";
    public const string OpenGl = "libGL.so.1";

    /// <summary>Lets more than one thread call the library; only before any other call of it.</summary>
    [LibraryImport(Library)]
    public static partial int XInitThreads();

    /// <summary>
    /// A zero name takes the display from the DISPLAY variable. A zero result means no connection
    /// and must not be passed on, as the other calls dereference the handle.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XOpenDisplay(nint name);

    [LibraryImport(Library)]
    public static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Library)]
    public static partial int XDefaultScreen(nint display);

    [LibraryImport(Library)]
    public static partial nint XDefaultVisual(nint display, int screen);

    [LibraryImport(Library)]
    public static partial nuint XVisualIDFromVisual(nint visual);

    /// <summary>
    /// The template's fields count just where the mask names them. The result is an array that the
    /// caller releases with XFree, or null where nothing matches.
    /// </summary>
    [LibraryImport(Library)]
    public static partial XVisualInfo* XGetVisualInfo(nint display, nint mask, XVisualInfo* template, out int count);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport(Library)]
    public static partial nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nuint border, nuint background);

    /// <summary>
    /// Attributes are read just where valueMask names them. A visual unlike the parent's needs its
    /// own colour map and a border pixel, or the server refuses the window.
    /// </summary>
    [LibraryImport(Library)]
    public static partial nint XCreateWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, int depth, uint windowClass,
        nint visual, nuint valueMask, XSetWindowAttributes* attributes);

    [LibraryImport(Library)]
    public static partial int XDestroyWindow(nint display, nint window);

    [LibraryImport(Library)]
    public static partial nint XCreateColormap(nint display, nint window, nint visual, int alloc);

    [LibraryImport(Library)]
    public static partial int XFreeColormap(nint display, nint colormap);

    [LibraryImport(Library)]
    public static partial int XSendEvent(
        nint display, nint window, [MarshalAs(UnmanagedType.Bool)] bool propagate, nint mask, void* message);

    [LibraryImport(Library)]
    public static partial int XMapWindow(nint display, nint window);

    [LibraryImport(Library)]
    public static partial int XSelectInput(nint display, nint window, nint mask);

    /// <returns>How many events are queued, after reading those that have come, without waiting for any.</returns>
    [LibraryImport(Library)]
    public static partial int XPending(nint display);

    /// <summary>
    /// Blocks while the queue is empty, so XPending comes first where waiting is unwanted. The
    /// library writes a whole event, 24 longs, so the buffer needs 24 × 8 = 192 bytes on a 64-bit
    /// system.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XNextEvent(nint display, void* xEvent);

    /// <summary>
    /// Zero means failure here, the reverse of XGetWindowProperty.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetGeometry(
        nint display, nint drawable, out nint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool XTranslateCoordinates(
        nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [LibraryImport(Library)]
    public static partial int XFlush(nint display);

    /// <summary>
    /// Waits until the server has handled the requests sent so far, which is why XErrorTrap calls
    /// it before reading its error. Passing false for discard keeps the queued events.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    /// <summary>
    /// Zero means the call worked, even where the property is missing; the format is then 0, so
    /// X11Screen.Cardinals checks format and count too. Length counts 32-bit units, but such values
    /// arrive as longs: 4 of them fill 32 bytes on a 64-bit system. Non-zero data is released with
    /// XFree.
    /// </summary>
    [LibraryImport(Library)]
    public static partial int XGetWindowProperty(
        nint display, nint window, nint property, nint offset, nint length, [MarshalAs(UnmanagedType.Bool)] bool delete,
        nint type, out nint actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out nint data);

    [LibraryImport(Library)]
    public static partial int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, void* data, int items);

    [LibraryImport(Library)]
    public static partial int XFree(nint data);

    /// <returns>The handler that was set before.</returns>
    [LibraryImport(Library)]
    public static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(Library)]
    public static partial int XGetErrorText(nint display, int code, byte* text, int length);

    [LibraryImport(OpenGl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool glXQueryExtension(nint display, nint errorBase, nint eventBase);

    /// <summary>
    /// Names are separated by spaces and one may begin another, as GLX_ARB_create_context does
    /// GLX_ARB_create_context_profile, so compare whole names. The library owns the string.
    /// </summary>
    [LibraryImport(OpenGl)]
    public static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport(OpenGl)]
    public static partial nint* glXChooseFBConfig(nint display, int screen, int* attributes, out int count);

    /// <summary>
    /// A non-zero address does not prove that the driver supports the function; the extension
    /// string does.
    /// </summary>
    [LibraryImport(OpenGl, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint glXGetProcAddressARB(string name);

    [LibraryImport(OpenGl)]
    public static partial XVisualInfo* glXGetVisualFromFBConfig(nint display, nint config);

    [LibraryImport(OpenGl)]
    public static partial nint glXCreateWindow(nint display, nint config, nint window, int* attributes);

    [LibraryImport(OpenGl)]
    public static partial void glXDestroyWindow(nint display, nint window);

    [LibraryImport(OpenGl)]
    public static partial nint glXCreateNewContext(
        nint display, nint config, int renderType, nint shareList, [MarshalAs(UnmanagedType.Bool)] bool direct);

    [LibraryImport(OpenGl)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(OpenGl)]
    public static partial void glXDestroyContext(nint display, nint context);

    /// <summary>
    /// Needs a context made current on this thread. The library owns the string, so it is not
    /// freed.
    /// </summary>
    [LibraryImport(OpenGl)]
    public static partial nint glGetString(int name);

    /// <summary>The start of the library's account of a visual, as far as the game reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XVisualInfo
    {
        /// <summary>
        /// These fields take 32 bytes on a 64-bit system, but the library's own struct is longer,
        /// so indexing an array through this type reads wrong data after the first element.
        /// </summary>
        public nint Visual;
        public nuint VisualId;
        public int Screen;
        public int Depth;
        public int Class;
    }

    /// <summary>
    /// Order and types must match the library's struct, padding included: BackingStore lies at byte
    /// 40 and BackingPlanes at 48 on a 64-bit system.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public struct XSetWindowAttributes
    {
        public nuint BackgroundPixmap;
        public nuint BackgroundPixel;
        public nuint BorderPixmap;
        public nuint BorderPixel;
        public int BitGravity;
        public int WinGravity;
        public int BackingStore;
        public nuint BackingPlanes;
        public nuint BackingPixel;
        public int SaveUnder;
        public nint EventMask;
        public nint DoNotPropagateMask;
        public int OverrideRedirect;
        public nuint Colormap;
        public nuint Cursor;
    }
}
