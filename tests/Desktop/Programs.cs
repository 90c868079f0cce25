using System.Diagnostics;
using Desktop.Windowing;

namespace Tests.Desktop;

internal static class Programs
{
    /// <summary>Generous, because a busy build machine is slow. Nothing waits this long unless it fails.</summary>
    public static TimeSpan Patience { get; } = TimeSpan.FromSeconds(30);

    /// <summary>Runs a program to its successful end and gives what it printed.</summary>
    public static string Run(string program, params string[] arguments)
    {
        var (exitCode, output) = Execute(program, arguments);
        exitCode.ShouldBe(0, $"{program} {string.Join(' ', arguments)}");
        return output;
    }

    /// <returns>What the program printed, or null if it failed.</returns>
    public static string? TryRun(string program, params string[] arguments) =>
        Execute(program, arguments) is (0, var output) ? output : null;

    public static string WindowOf(int processId) =>
        Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid", $"{processId}", "--name", "^Vorlo$");

    /// <summary>
    /// Waits for the system's message box that the game shows. Unlike the game's windows, it names no process. A listing fails
    /// where a window closes while it is made, as the game's own does before a box, and is then asked for again.
    /// </summary>
    public static string MessageBoxWindow()
    {
        string? found = null;
        SpinWait.SpinUntil(() => (found = TryRun("wmctrl", "-l", "-p")?.Split('\n')
            .Select(line => line.Split(' ', 5, StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(columns => columns is [_, _, "0", _, GameWindow.Title])?[0]) is not null, Patience);
        return found.ShouldNotBeNull("No message box was shown.");
    }

    private static (int ExitCode, string Output) Execute(string program, string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        if (!process.WaitForExit(Patience))
            process.Kill();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}
