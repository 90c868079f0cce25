using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Engine;
using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// The window library crashes inside its own call where the driver cannot make the context that the game draws with, instead
/// of saying so. So a hidden window of another library asks for that context first, which takes about a tenth of a second.
/// </summary>
internal static unsafe partial class DriverCheck
{
    public const string NeededVersion = "3.3";

    private const int VersionName = 0x1F02;
    private const string Advice = "Updating the graphics driver may help.";

    /// <summary>What the check learnt of the screen on the way, if it ran.</summary>
    public static ScreenRoom? Room { get; private set; }

    /// <summary>
    /// Touches nothing on disk, so that it can come before anything else. Without a display there is nothing to ask: the
    /// window says so once the data folder is held, so that a second copy still says first that it is one. Only a driver
    /// that refuses the context stops the game here; where the check itself cannot be made, a warning says so, and the
    /// game's window tries.
    /// </summary>
    /// <exception cref="StartFailure"/>
    public static void Check()
    {
        if (DisplayProbe.Problem() is not null)
            return;

        string? cannotAsk = null;
        if ((Sdl.WithVideo(() => cannotAsk = AskForContext()) ?? cannotAsk) is { } reason)
            EngineConsole.Warning($"Vorlo could not check its graphics driver before opening its window: {reason}.");
    }

    /// <returns>Why the context could not be asked for, if it could not.</returns>
    /// <exception cref="StartFailure">The driver refused the context.</exception>
    private static string? AskForContext()
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow(GameWindow.Title, 1, 1, flags);
        if (window == null)
            return $"SDL cannot make a window ({SDL_GetError()})";

        try
        {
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
                Room = ScreenRoom.Of(window);
                return null;
            }

            var refusal = SDL_GetError();
            SDL_GL_ResetAttributes();
            throw Refusal(OfferedVersion(window) switch
            {
                null => $"the graphics driver offers no OpenGL ({refusal}), and Vorlo needs {NeededVersion}. {Advice}",
                var offered when IsOlder(offered) =>
                    $"the graphics driver offers OpenGL {offered}, and Vorlo needs {NeededVersion}. {Advice}",
                var offered => $"the graphics driver offers OpenGL {offered}, but not the {NeededVersion} core profile "
                    + $"that Vorlo needs ({refusal}). {Advice}",
            });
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
            var text = getString == 0 ? null : Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)getString)(VersionName));
            return text is not null && VersionNumber().Match(text) is { Success: true } number ? number.Value : null;
        }
        finally
        {
            SDL_GL_DestroyContext(context);
        }
    }

    private static StartFailure Refusal(string reason) =>
        new($"Vorlo cannot open its window: {reason}") { GameWindowCanShow = false };

    private static bool IsOlder(string version) => Version.Parse(version) < Version.Parse(NeededVersion);

    [GeneratedRegex(@"^\d+\.\d+")]
    private static partial Regex VersionNumber();
}
