namespace Desktop.Windowing;

/// <summary>The system's own message box, which needs no OpenGL: the one way left to tell a player whose driver fails.</summary>
internal static class MessageBox
{
    /// <summary>
    /// Breaks the message into lines where the system does not. Waits until the player closes the box, by its button,
    /// Return or the window's own close.
    /// </summary>
    /// <param name="throughX">On Linux, whether the box goes to the X display, as the game's window does.</param>
    /// <returns>Whether it could be shown; it cannot without a display, nor without SDL.</returns>
    public static bool Show(string message, bool throughX = true)
    {
        var lines = OperatingSystem.IsLinux() ? string.Join('\n', TextLines.Wrap(message)) : message;
        return Sdl.ShowError(GameWindow.Title, lines, throughX);
    }
}
