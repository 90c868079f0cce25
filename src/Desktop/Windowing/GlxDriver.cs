using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>
/// Asks the driver of an X display for the game's context through the display's own OpenGL extension, on a surface that is
/// never shown. The driver stays loaded for the window that follows on the same display.
/// </summary>
[SupportedOSPlatform("linux")]
internal static unsafe class GlxDriver
{
    private const int None = 0;
    private const int DrawableType = 0x8010;
    private const int PbufferBit = 0x4;
    private const int RenderType = 0x8011;
    private const int RgbaBit = 0x1;
    private const int RgbaType = 0x8014;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 0x1;
    private const string ProfileExtension = "GLX_ARB_create_context_profile";

    /// <summary>The code of the last X error while the driver is asked, which would otherwise end the process.</summary>
    private static int error;

    /// <returns>Why the context could not be asked for, if it could not.</returns>
    public static string? Ask(nint display, out DriverCheck.Refusal? refusal)
    {
        refusal = null;
        var screen = XDefaultScreen(display);
        var wanted = stackalloc int[] { DrawableType, PbufferBit, RenderType, RgbaBit, None };
        var configs = glXChooseFBConfig(display, screen, wanted, out var count);
        if (configs == null)
            return "the display offers no surface to ask on";
        var config = count > 0 ? configs[0] : 0;
        XFree((nint)configs);
        if (config == 0)
            return "the display offers no surface to ask on";

        var previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&OnError);
        try
        {
            error = 0;
            var size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, None };
            var surface = glXCreatePbuffer(display, config, size);
            XSync(display, false);
            if (surface == 0 || error != 0)
            {
                if (surface != 0)
                    glXDestroyPbuffer(display, surface);
                return $"the display cannot make a surface to ask on ({ErrorText(display)})";
            }

            try
            {
                if (CoreRefusal(display, screen, config, surface) is { } reason)
                    refusal = new(reason, OfferedVersion(display, config, surface));
                return null;
            }
            finally
            {
                glXMakeContextCurrent(display, 0, 0, 0);
                glXDestroyPbuffer(display, surface);
                XSync(display, false);
            }
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    /// <returns>Why the driver would not make the context that the window library asks for, if it would not.</returns>
    private static string? CoreRefusal(nint display, int screen, nint config, nint surface)
    {
        if (Marshal.PtrToStringUTF8(glXQueryExtensionsString(display, screen)) is not { } extensions
            || !extensions.Split(' ').Contains(ProfileExtension))
            return $"the display lacks {ProfileExtension}";

        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB");
        if (create == null)
            return $"the display lacks {ProfileExtension}";

        var attributes = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, None };
        var context = create(display, config, 0, 1, attributes);
        XSync(display, false);
        if (context == 0 || error != 0)
        {
            if (context != 0)
                glXDestroyContext(display, context);
            return ErrorText(display);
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
    private static string? OfferedVersion(nint display, nint config, nint surface)
    {
        error = 0;
        var context = glXCreateNewContext(display, config, RgbaType, 0, true);
        XSync(display, false);
        if (context == 0 || error != 0)
        {
            if (context != 0)
                glXDestroyContext(display, context);
            return null;
        }

        try
        {
            return glXMakeContextCurrent(display, surface, surface, context)
                ? DriverCheck.VersionOf(Marshal.PtrToStringUTF8(glGetString(DriverCheck.VersionName)))
                : null;
        }
        finally
        {
            glXMakeContextCurrent(display, 0, 0, 0);
            glXDestroyContext(display, context);
        }
    }

    private static string ErrorText(nint display)
    {
        if (error == 0)
            return "no reason given";

        var text = stackalloc byte[256];
        XGetErrorText(display, error, text, 256);
        return Marshal.PtrToStringUTF8((nint)text) ?? $"X error {error}";
    }

    /// <summary>Takes the error as the answer that it is, where the library's own handler would end the process.</summary>
    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint errorEvent)
    {
        // The error's code follows its type, display, resource and serial number.
        error = ((byte*)errorEvent)[32];
        return 0;
    }
}
