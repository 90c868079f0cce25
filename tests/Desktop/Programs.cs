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
        return Await(() => TryRun("env", [.. Screen(display), .. search]), $"Process {processId} showed no window.");
    }

    /// <summary>
    /// Waits for the message box that a game shows, on the display of the tests or the one named: SDL's own, which names no
    /// process, or that of a program that the game started, which names that program.
    /// </summary>
    public static string MessageBoxOf(int processId, string? display = null) =>
        Await(() => ShownTitled(GameWindow.Title, display).FirstOrDefault(window =>
                OwnerOf(window, display) is (true, var owner) && (owner is null || ParentOf(owner.Value) == processId)),
            "No message box was shown.");

    /// <summary>
    /// Skips the test, with the reason, where the box program that the game runs is not installed, and so a box of SDL's own
    /// would stand in for the one that the test is about.
    /// </summary>
    public static void SkipUnlessZenity() =>
        Assert.SkipUnless(HasZenity.Value, "zenity is not installed here, so the game would show SDL's own box instead.");

    /// <summary>The windows on the screen that are shown under the title.</summary>
    public static List<string> ShownTitled(string title, string? display = null)
    {
        // Unlike xdotool, this reads the titles that SDL writes.
        var tree = Await(() => TryRun("env", [.. Screen(display), "xwininfo", "-root", "-tree"]), "No window could be listed.");
        return tree.Split('\n').Select(line => line.Trim().Split(' ', 2))
            .Where(parts => parts is [_, var rest] && rest.StartsWith($"\"{title}\":")
                && TryRun("env", [.. Screen(display), "xwininfo", "-id", parts[0]])?.Contains("Map State: IsViewable") == true)
            .Select(parts => parts[0]).ToList();
    }

    /// <returns>The process that the window names as its own; none where it names none, as SDL's box does, or is gone.</returns>
    public static int? ProcessOf(string window, string? display = null) => OwnerOf(window, display).Process;

    /// <summary>
    /// Sends the signal to one process that the test has found. Anything else fails the test: none, and the numbers that
    /// <c>kill</c> takes for a group of processes, such as 0 for the test's own.
    /// </summary>
    public static void Signal(int? processId, string signal) =>
        Run("kill", $"-{signal}", $"{Found(processId, signal)}");

    /// <inheritdoc cref="Signal"/>
    /// <returns>Whether the process was there to take it.</returns>
    public static bool TrySignal(int? processId, string signal) =>
        TryRun("kill", $"-{signal}", $"{Found(processId, signal)}") is not null;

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

    private static Lazy<bool> HasZenity { get; } = new(() => TryRun("sh", "-c", "command -v zenity") is not null);

    /// <returns>Whether the window is still there, and the process that it names as its own, if it names one.</returns>
    private static (bool Shown, int? Process) OwnerOf(string window, string? display) =>
        TryRun("env", [.. Screen(display), "xprop", "-id", window, "_NET_WM_PID"]) switch
        {
            null => (false, null),
            var property when property.Split(" = ") is [_, var id] => (true, int.Parse(id)),
            _ => (true, null),
        };

    private static int Found(int? processId, string signal)
    {
        (processId > 0).ShouldBeTrue($"SIG{signal} was to go to {processId?.ToString() ?? "none"}, not to a process found.");
        return processId!.Value;
    }

    private static string[] Screen(string? display) => display is null ? [] : [$"DISPLAY={display}"];

    /// <returns>The process's parent, or 0 once it has ended.</returns>
    private static int ParentOf(int processId)
    {
        try
        {
            // The name in brackets before the state may hold spaces of its own.
            var status = File.ReadAllText($"/proc/{processId}/stat");
            return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[1]);
        }
        catch (IOException)
        {
            return 0;
        }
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
