using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Desktop.Windowing;

/// <summary>
/// Takes the X errors of the calls made while it is held as answers, where the library's own handler would end the process.
/// The handler is the process's, so one trap is held at a time, by the thread that makes the calls.
/// </summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class XErrorTrap : IDisposable
{
    /// <summary>The code of the first error since the last look, or 0.</summary>
    private static byte error;

    private readonly nint display;
    private readonly nint previous;

    public XErrorTrap(nint display)
    {
        this.display = display;
        error = 0;
        previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&OnError);
    }

    /// <summary>Once the server has answered every call made so far, the first error among those since the last look.</summary>
    /// <returns>What it means, in the library's words; none where no call failed.</returns>
    public string? Take()
    {
        XSync(display, false);
        var taken = error;
        error = 0;
        if (taken == 0)
            return null;

        var text = stackalloc byte[256];
        XGetErrorText(display, taken, text, 256);
        return Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } meaning ? meaning : $"X error {taken}";
    }

    public void Dispose()
    {
        // What is still on its way is answered while the trap holds.
        XSync(display, false);
        XSetErrorHandler(previous);
        error = 0;
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, XErrorEvent* errorEvent)
    {
        if (error == 0)
            error = errorEvent->ErrorCode;
        return 0;
    }

    /// <summary>The library's account of an error, as it hands it to the handler.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct XErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
