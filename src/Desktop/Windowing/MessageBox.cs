using System.Diagnostics;
using Desktop.Platform;

namespace Desktop.Windowing;

/// <summary>The system's own message box, which needs no OpenGL: the one way left to tell a player whose driver fails.</summary>
internal static class MessageBox
{
    /// <summary>
    /// GNOME's, and the one that most Linux desktops have. SDL would run it too, but then it would hold the game's output,
    /// outlive the game and, once killed, be followed by a box of SDL's own.
    /// </summary>
    private const string BoxProgram = "zenity";

    /// <summary>
    /// X's own, for a display of colour maps, such as one of 8-bit colour: GTK, which the box program and SDL's box, which
    /// runs it where it is installed, both draw with, leaves their boxes empty there.
    /// </summary>
    private const string PlainBoxProgram = "xmessage";

    /// <summary>SDL's own box is as wide as its longest line, and this keeps it, frame and all, within a 640 px screen.</summary>
    private const int LineLength = 56;

    /// <summary>
    /// Breaks the message into lines where the system does not. Waits until the player closes the box, by its button,
    /// Return or the window's own close. A request to end closes the box and ends the game as a failure, at once; one
    /// that came before the box shows none.
    /// </summary>
    /// <param name="throughX">
    /// On Linux, whether SDL's own box goes to the X display, as the game's window does. The box program finds its display
    /// itself.
    /// </param>
    public static void Show(string message, QuitSignals quit, bool throughX = true)
    {
        if (!OperatingSystem.IsLinux())
        {
            quit.RunBlocking(() => Sdl.ShowError(GameWindow.Title, message, throughX), DesktopGame.Failure);
            return;
        }

        var lines = string.Join('\n', TextLines.Wrap(message, LineLength));
        if (!quit.IsRequested && !TryRunBoxProgram(BoxCommand(lines, throughX), quit.Requested))
            quit.RunBlocking(() => Sdl.ShowError(GameWindow.Title, lines, throughX), DesktopGame.Failure);
    }

    private static ProcessStartInfo BoxCommand(string lines, bool throughX) =>
        !throughX || DisplayProbe.ShowsTrueColour()
            ? new(BoxProgram, ["--error", "--no-wrap", "--no-markup", $"--title={GameWindow.Title}", $"--text={lines}"])
            : new(PlainBoxProgram, ["-title", GameWindow.Title, "-center", "-default", "okay", lines]);

    /// <summary>
    /// Runs the box program until it ends, however that is: its end is the player's answer, and one that crashed or was
    /// killed gets no second box. Its output goes nowhere, so that nothing holds the game's once the game has ended.
    /// </summary>
    /// <returns>Whether the program could be started; it cannot where it is not installed.</returns>
    private static bool TryRunBoxProgram(ProcessStartInfo command, CancellationToken ending)
    {
        command.RedirectStandardOutput = true;
        command.RedirectStandardError = true;
        if (InstalledProgram.Start(command) is not { } box)
            return false;

        using (box)
        {
            _ = box.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            _ = box.StandardError.BaseStream.CopyToAsync(Stream.Null);
            // A request that came while the program started ends it at once.
            using (ending.Register(() => box.Kill()))
                box.WaitForExit();
        }

        return true;
    }
}
