using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// The window library crashes inside its own call where the driver cannot make the context that the game draws with, instead
/// of saying so. So the driver is asked for that context first: on Linux through the X display that the window opens on,
/// elsewhere through a hidden window of another library.
/// </summary>
internal static unsafe partial class DriverCheck
{
    public const string NeededVersion = "3.3";

    /// <summary>What OpenGL names the driver's version by, when asked for its text.</summary>
    public const int GL_VERSION = 0x1F02;

    private const string Advice = "Updating the graphics driver may help.";

    /// <summary>What a driver said when asked for the context it would not make.</summary>
    /// <param name="Reason">Why not, in the driver's own words.</param>
    /// <param name="OfferedVersion">The version that it makes when asked for none, if it says.</param>
    public sealed record Refusal(string Reason, string? OfferedVersion);

    /// <summary>
    /// Touches nothing on disk, so that it can come before anything else. Without a display there is nothing to ask: the
    /// window says so once the data folder is held, so that a second copy still says first that it is one. Only a driver
    /// that refuses the context, or a display without OpenGL, stops the game here; where the check itself cannot be made, a
    /// warning says so, and the game's window tries. On the main thread, as SDL's video and Cocoa need.
    /// </summary>
    /// <returns>What the screen leaves to the game's window, as far as it was learnt on the way.</returns>
    /// <exception cref="StartFailure"/>
    public static ScreenRoom Check()
    {
        if (DisplayProbe.Unanswered() is not null)
            return ScreenRoom.Unknown;

        var room = ScreenRoom.Unknown;
        Refusal? refusal = null;
        string? cannotAsk = null;
        if (OperatingSystem.IsLinux())
        {
            using var trap = new XErrorTrap(DisplayProbe.Display);
            DisplayProbe.Check();

            // The window manager answers meanwhile, if it answers at all.
            using var frame = new FrameQuestion(DisplayProbe.Display);
            cannotAsk = GlxDriver.Ask(DisplayProbe.Display, trap, out refusal);
            if (refusal is null)
                room = X11Screen.Read(DisplayProbe.Display, frame);
        }
        else
        {
            cannotAsk = Sdl.WithVideo(() => cannotAsk = AskThroughSdl(out refusal, out room)) ?? cannotAsk;
        }

        if (refusal is not null)
            throw Refused(refusal);
        if (cannotAsk is not null)
            EngineConsole.Warning($"Vorlo could not check its graphics driver before opening its window: {cannotAsk}.");
        return room;
    }

    /// <summary>The major and minor version at the start of what the driver calls its version, if it is there.</summary>
    public static string? VersionOf(string? text) =>
        text is not null && VersionNumber().Match(text) is { Success: true } number ? number.Value : null;

    private static StartFailure Refused(Refusal refusal) => DisplayProbe.Failure(refusal.OfferedVersion switch
    {
        null => $"the graphics driver offers no OpenGL ({refusal.Reason}), and Vorlo needs {NeededVersion}. {Advice}",
        var offered when IsOlder(offered) =>
            $"the graphics driver offers OpenGL {offered}, and Vorlo needs {NeededVersion}. {Advice}",
        var offered => $"the graphics driver offers OpenGL {offered}, but not the {NeededVersion} core profile "
            + $"that Vorlo needs ({refusal.Reason}). {Advice}",
    });

    /// <returns>Why the context could not be asked for, if it could not.</returns>
    private static string? AskThroughSdl(out Refusal? refusal, out ScreenRoom room)
    {
        (refusal, room) = (null, ScreenRoom.Unknown);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(GameWindow.Title, 1, 1, flags);
        if (window == null)
            return $"SDL cannot make a window ({SDL_GetError()})";

        try
        {
            room = ScreenRoom.Of(window);

            // As the window library asks.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
            if (OperatingSystem.IsMacOS())
                SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            var core = SDL_GL_CreateContext(window);
            if (core != null)
            {
                SDL_GL_DestroyContext(core);
                return null;
            }

            var reason = SDL_GetError() ?? "no reason given";
            SDL_GL_ResetAttributes();
            refusal = new(reason, OfferedVersion(window));
            return null;
        }
        finally
        {
            SDL_DestroyWindow(window);
        }
    }

    /// <summary>The major and minor version of the context that the driver makes when asked for none, if it says.</summary>
    private static string? OfferedVersion(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context == null)
            return null;

        try
        {
            var getString = SDL_GL_GetProcAddress("glGetString");
            return getString == 0 ? null : VersionOf(Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)getString)(GL_VERSION)));
        }
        finally
        {
            SDL_GL_DestroyContext(context);
        }
    }

    private static bool IsOlder(string version) => Version.Parse(version) < Version.Parse(NeededVersion);

    [GeneratedRegex(@"^\d+\.\d+")]
    private static partial Regex VersionNumber();
}
