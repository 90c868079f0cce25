/*
 * Picks a notifier command by operating system, hands it to InstalledProgram.Start and disposes of
 * the result at once, so nothing here waits for the notifier to end. Only a null result is
 * reported, as a warning that names the program; how the notifier fares after its start goes
 * unnoticed.
 */
using System.Diagnostics;
using Desktop.Windowing;
using Engine;
using Engine.Platform;

namespace Desktop.Platform;

/// <summary>Shows a reminder through the desktop's own notifier. Its texts travel as data, never as part of a command.</summary>
internal static class SystemNotifier
{
    private const string AppleScript = """
        on run texts
            display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    /// <summary>
    /// The balloon needs its tray icon, so the script sleeps for as long as the 8000 milliseconds
    /// it asks for before disposing of the icon. Change both numbers together.
    /// </summary>
    private const string WindowsScript = """
        Add-Type -AssemblyName System.Windows.Forms, System.Drawing
        $tray = New-Object System.Windows.Forms.NotifyIcon
        $tray.Icon = [System.Drawing.SystemIcons]::Information
        $tray.Visible = $true
        $tray.ShowBalloonTip(8000, $env:REMINDER_TITLE, $env:REMINDER_TEXT, 'Info')
        Start-Sleep -Seconds 8
        $tray.Dispose()
        """;

    public static void Show(Reminder reminder)
    {
        var command = CommandFor(reminder);
        var program = command.FileName;
        if (InstalledProgram.Start(command) is { } started)
            started.Dispose();
        else
            EngineConsole.Warning($"Unable to show the reminder \"{reminder.Title}\": {program} cannot be run.");
    }

    private static ProcessStartInfo CommandFor(Reminder reminder)
    {
        // The "--" ends the options, so a title such as "-5 minutes" is still read as text.
        if (OperatingSystem.IsMacOS())
            return new ProcessStartInfo("osascript", ["-e", AppleScript, "--", reminder.Title, reminder.Text]);

        if (!OperatingSystem.IsWindows())
            return new ProcessStartInfo("notify-send", ["--app-name", GameWindow.Title, "--", reminder.Title, reminder.Text]);

        return new ProcessStartInfo("powershell", ["-NoProfile", "-Command", WindowsScript])
        {
            CreateNoWindow = true,
            Environment = { ["REMINDER_TITLE"] = reminder.Title, ["REMINDER_TEXT"] = reminder.Text },
        };
    }
}
