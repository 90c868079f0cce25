using SDL;
using static SDL.SDL3;

namespace Desktop.Windowing;

/// <summary>The system's own message box, which needs no OpenGL: the one way left to tell a player whose driver fails.</summary>
internal static unsafe class MessageBox
{
    /// <summary>
    /// Breaks the message into lines where the system does not. Waits until the player closes the box, by its button,
    /// Return or the window's own close.
    /// </summary>
    /// <returns>Whether it could be shown; it cannot without a display.</returns>
    public static bool Show(string message)
    {
        DriverCheck.UseTheGameWindowsDisplay();
        var lines = OperatingSystem.IsLinux() ? string.Join('\n', StopNotice.Wrap(message)) : message;
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, lines, null);
    }
}
