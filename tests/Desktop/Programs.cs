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
        var (exitCode, output, errors) = Execute(program, arguments);
        exitCode.ShouldBe(0, $"{program} {string.Join(' ', arguments)}: {errors}");
        return output;
    }

    /// <returns>What the program printed, or null if it failed.</returns>
    public static string? TryRun(string program, params string[] arguments) =>
        Execute(program, arguments) is (0, var output, _) ? output : null;

    /// <summary>Waits for a process's game window, on the display of the tests or the one named.</summary>
    public static string WindowOf(int processId, string? display = null)
    {
        string[] search = ["xdotool", "search", "--all", "--onlyvisible", "--pid", $"{processId}", "--name", "^Vorlo$"];
        string[] screen = display is null ? [] : [$"DISPLAY={display}"];
        return Await(() => TryRun("env", [.. screen, .. search]), $"Process {processId} showed no window.");
    }

    /// <summary>Waits for the system's message box that the game shows. Unlike the game's windows, it names no process.</summary>
    public static string MessageBoxWindow() =>
        Await(() => TryRun("wmctrl", "-l", "-p")?.Split('\n')
            .Select(line => line.Split(' ', 5, StringSplitOptions.RemoveEmptyEntries))
            .FirstOrDefault(columns => columns is [_, _, "0", _, GameWindow.Title])?[0], "No message box was shown.");

    /// <summary>
    /// Asks until a listing of windows finds one. A listing fails where any window closes while it is made, as the game's
    /// passing ones do while it starts and its own does before a box, and is then made again.
    /// </summary>
    private static string Await(Func<string?> find, string failure)
    {
        string? found = null;
        SpinWait.SpinUntil(() => (found = find()) is { Length: > 0 }, Patience);
        return found.ShouldNotBeNull(failure);
    }

    private static (int ExitCode, string Output, string Errors) Execute(string program, string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim(), errors.Result.Trim());
    }
}
