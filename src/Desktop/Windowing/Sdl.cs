using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>
/// The one way into SDL, which the start-up check uses outside Linux, and the message box where no box program is
/// installed. The library ships beside the game, but a copy without it, or with one that is broken or too old, must still
/// start: then nothing here gets past the first call.
/// </summary>
internal static unsafe class Sdl
{
    /// <summary>
    /// Runs the call while SDL's video is up. A library that cannot be loaded, here or in the call, ends it as video that
    /// could not be had.
    /// </summary>
    /// <returns>Why SDL's video could not be had, or null once the call has run.</returns>
    public static string? WithVideo(Action use)
    {
        try
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                return $"SDL cannot start ({SDL_GetError()})";

            try
            {
                use();
            }
            finally
            {
                SDL_Quit();
            }

            return null;
        }
        catch (Exception failure) when (IsUnloadable(failure))
        {
            return "the SDL library cannot be loaded";
        }
    }

    /// <summary>Waits until the player closes the box, by its button, Return or the window's own close.</summary>
    /// <param name="throughX">On Linux, whether the box goes to the X display, as the game's window does, or where SDL likes.</param>
    /// <returns>Whether it could be shown.</returns>
    public static bool ShowError(string title, string message, bool throughX)
    {
        try
        {
            if (throughX)
                UseX();
            else
                SDL_ResetHint(SDL_HINT_VIDEO_DRIVER);
            return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
        catch (Exception failure) when (IsUnloadable(failure))
        {
            return false;
        }
    }

    /// <summary>
    /// Where the display answers through more than one system, SDL would pick the one that the player's own setting names,
    /// or else the first, and the game's window goes through X. So this setting overrides the environment's.
    /// </summary>
    private static void UseX()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL_HintPriority.SDL_HINT_OVERRIDE);
    }

    /// <summary>Missing, or lacking a call that the game makes, or built for another computer.</summary>
    private static bool IsUnloadable(Exception failure) =>
        failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException;
}
