using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>
/// Asks the driver of an X display for the game's context through the display's own OpenGL extension, as the window library
/// will: on a window of the config's visual, which is never mapped and so never shown. A surface of any other kind, such as
/// a pbuffer, is one that a driver may refuse where it draws to windows all the same, or make where it would not draw to
/// them. The driver stays loaded for the window that follows on the same display.
/// </summary>
[SupportedOSPlatform("linux")]
internal static unsafe class GlxDriver
{
    private const int None = 0;
    private const int True = 1;
    private const int InputOutput = 1;
    private const int AllocNone = 0;
    private const nuint CWBorderPixel = 1 << 3;
    private const nuint CWColormap = 1 << 13;
    private const int GLX_X_RENDERABLE = 0x8012;
    private const int GLX_DRAWABLE_TYPE = 0x8010;
    private const int GLX_WINDOW_BIT = 0x1;
    private const int GLX_RENDER_TYPE = 0x8011;
    private const int GLX_RGBA_BIT = 0x1;
    private const int GLX_RGBA_TYPE = 0x8014;
    private const int GLX_CONTEXT_MAJOR_VERSION_ARB = 0x2091;
    private const int GLX_CONTEXT_MINOR_VERSION_ARB = 0x2092;
    private const int GLX_CONTEXT_PROFILE_MASK_ARB = 0x9126;
    private const int GLX_CONTEXT_CORE_PROFILE_BIT_ARB = 0x1;
    private const string ProfileExtension = "GLX_ARB_create_context_profile";

    /// <param name="trap">Held around this and every other X call of the check.</param>
    /// <returns>Why the context could not be asked for, if it could not.</returns>
    public static string? Ask(nint display, XErrorTrap trap, out DriverCheck.Refusal? refusal)
    {
        refusal = null;
        var screen = XDefaultScreen(display);
        var wanted = stackalloc int[]
        {
            GLX_DRAWABLE_TYPE, GLX_WINDOW_BIT, GLX_RENDER_TYPE, GLX_RGBA_BIT, GLX_X_RENDERABLE, True, None,
        };
        var configs = glXChooseFBConfig(display, screen, wanted, out var count);
        if (configs == null)
            return "the display offers no window to ask on";
        var config = count > 0 ? configs[0] : 0;
        XFree((nint)configs);
        var visual = config == 0 ? null : glXGetVisualFromFBConfig(display, config);
        if (visual == null)
            return "the display offers no window to ask on";

        var root = XDefaultRootWindow(display);
        nint colormap = 0, window = 0, surface = 0;
        try
        {
            // A visual other than the root's needs a colormap and a border of its own.
            colormap = XCreateColormap(display, root, visual->Visual, AllocNone);
            var attributes = new XSetWindowAttributes { Colormap = (nuint)colormap };
            window = XCreateWindow(
                display, root, 0, 0, 1, 1, 0, visual->Depth, InputOutput, visual->Visual, CWBorderPixel | CWColormap, &attributes);
            surface = glXCreateWindow(display, config, window, null);
            if (trap.Take() is var failure && (surface == 0 || failure is not null))
                return $"the display cannot make a window to ask on ({failure ?? "no reason given"})";

            if (CoreRefusal(display, screen, config, surface, trap) is { } reason)
                refusal = new(reason, OfferedVersion(display, config, surface, trap));
            return null;
        }
        finally
        {
            if (surface != 0)
                glXDestroyWindow(display, surface);
            if (window != 0)
                XDestroyWindow(display, window);
            if (colormap != 0)
                XFreeColormap(display, colormap);
            XFree((nint)visual);
        }
    }

    /// <returns>Why the driver would not make the context that the window library asks for, if it would not.</returns>
    private static string? CoreRefusal(nint display, int screen, nint config, nint surface, XErrorTrap trap)
    {
        if (Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) is not { } extensions
            || !extensions.Split(' ').Contains(ProfileExtension))
            return $"the display lacks {ProfileExtension}";

        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (create == null)
            return $"the display lacks {ProfileExtension}";

        var attributes = stackalloc int[]
        {
            GLX_CONTEXT_MAJOR_VERSION_ARB, 3, GLX_CONTEXT_MINOR_VERSION_ARB, 3,
            GLX_CONTEXT_PROFILE_MASK_ARB, GLX_CONTEXT_CORE_PROFILE_BIT_ARB, None,
        };
        var context = create(display, config, 0, 1, attributes);
        if (trap.Take() is var failure && (context == 0 || failure is not null))
        {
            if (context != 0)
                glXDestroyContext(display, context);
            return failure ?? "no reason given";
        }

        try
        {
            return glXMakeContextCurrent(display, surface, surface, context) ? null : "it cannot be made current";
        }
        finally
        {
            glXMakeContextCurrent(display, 0, 0, 0);
            glXDestroyContext(display, context);
        }
    }

    /// <summary>The major and minor version of the context that the driver makes when asked for none, if it says.</summary>
    private static string? OfferedVersion(nint display, nint config, nint surface, XErrorTrap trap)
    {
        // An error of the refused context is no answer to this one.
        trap.Take();
        var context = glXCreateNewContext(display, config, GLX_RGBA_TYPE, 0, true);
        if (trap.Take() is var failure && (context == 0 || failure is not null))
        {
            if (context != 0)
                glXDestroyContext(display, context);
            return null;
        }

        try
        {
            return glXMakeContextCurrent(display, surface, surface, context)
                ? DriverCheck.VersionOf(Marshal.PtrToStringUTF8(glGetString(DriverCheck.GL_VERSION)))
                : null;
        }
        finally
        {
            glXMakeContextCurrent(display, 0, 0, 0);
            glXDestroyContext(display, context);
        }
    }
}
