using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using static Desktop.Windowing.X11;

namespace Tests.Desktop;

/// <summary>An X screen of a size of its own beside the one that the tests run on, with the window manager named, if any.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;
    private readonly Process? manager;
    private readonly (int Width, int Height) size;

    /// <summary>
    /// The manager's home, where it finds only the settings that the test gives it and writes its own: none of the runner's
    /// settings change what it does, and it changes none of them.
    /// </summary>
    private readonly DirectoryInfo? home;

    /// <param name="manager">
    /// One that answers the question of how large a frame it would give a window, as openbox does, or one that never does,
    /// as fluxbox; a test that names one that is not installed is skipped.
    /// </param>
    /// <param name="titleBar">
    /// How tall a title bar the manager draws, where its theme can be told so (fluxbox, which then keeps no bar of its own on
    /// the screen); 0 for the manager's own.
    /// </param>
    /// <param name="depth">The bits of colour of the screen's visuals; OpenGL needs more than 8.</param>
    /// <param name="openGl">Whether the server offers OpenGL at all, as remote and virtual desktops may not.</param>
    public VirtualScreen(int width, int height, string? manager, int titleBar = 0, int depth = 24, bool openGl = true)
    {
        if (manager is not null && Programs.TryRun("sh", "-c", $"command -v {manager}") is null)
            Assert.Skip($"The window manager {manager} is not installed.");
        size = (width, height);

        // The server picks a free display itself and says which.
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x{depth}", "-noreset", .. openGl ? [] : (string[])["-extension", "GLX"]];
        server = Process.Start(new ProcessStartInfo("Xvfb", options)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();
        Display = $":{server.StandardOutput.ReadLine().ShouldNotBeNull("The X server did not start.")}";
        if (manager is null)
            return;

        home = Directory.CreateTempSubdirectory("vorlo-manager-");
        this.manager = Process.Start(new ProcessStartInfo(manager, manager == "fluxbox" ? FluxboxSettings(home, titleBar) : [])
        {
            Environment = { ["DISPLAY"] = Display, ["HOME"] = home.FullName },
            RedirectStandardError = true,
        })!;
        this.manager.BeginErrorReadLine();
        SpinWait.SpinUntil(() => Programs.TryRun("env", $"DISPLAY={Display}", "wmctrl", "-m") is not null, Programs.Patience)
            .ShouldBeTrue("The window manager did not start.");
    }

    public string Display { get; }

    /// <summary>Runs a program on this screen to its successful end and gives what it printed.</summary>
    public string Run(string program, params string[] arguments) =>
        Programs.Run("env", [$"DISPLAY={Display}", program, .. arguments]);

    /// <summary>Where a window's drawable area lies on the screen.</summary>
    public (int Left, int Top, int Width, int Height) Area(string window) => Area(window, withBorder: false);

    /// <summary>The part of the screen that the window manager leaves to windows, or all of it where none says.</summary>
    public (int Left, int Top, int Width, int Height) WorkArea() =>
        Run("xprop", "-root", "_NET_WORKAREA").Split(" = ") is [_, var area]
            && area.Split(", ").Select(int.Parse).ToArray() is [var left, var top, var width, var height, ..]
            ? (left, top, width, height)
            : (0, 0, size.Width, size.Height);

    /// <summary>The window with the frame and title bar that the window manager gives it, or itself where it gives none.</summary>
    public string Framed(string window)
    {
        for (var (parent, root) = Ancestry(window); parent != root; (parent, root) = Ancestry(window))
            window = parent;
        return window;
    }

    /// <summary>Where the window with its frame lies once the window manager has done with it.</summary>
    public (int Left, int Top, int Width, int Height) Outline(string window)
    {
        var framed = Framed(window);
        var outline = Area(framed, withBorder: true);
        for (var last = default((int, int, int, int)); outline != last; Thread.Sleep(200))
            (last, outline) = (outline, Area(framed, withBorder: true));
        return outline;
    }

    /// <summary>
    /// Keeps a panel along the bottom of the screen until disposed, as a desktop's task bar, which a window manager keeps other
    /// windows clear of.
    /// </summary>
    [SupportedOSPlatform("linux")]
    public IDisposable Panel(int height)
    {
        // A manager that has only just started may pass over a window that comes meanwhile, so a panel that it leaves
        // unmanaged is made again.
        var workArea = $"0, 0, {size.Width}, {size.Height - height}";
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Programs.Patience;)
        {
            var panel = new Panel(Display, size.Width, size.Height, height);
            if (SpinWait.SpinUntil(() => Run("xprop", "-root", "_NET_WORKAREA").Contains(workArea), TimeSpan.FromSeconds(1)))
                return panel;
            panel.Dispose();
        }

        throw new ShouldAssertException("The window manager did not leave the panel clear.");
    }

    /// <summary>A pixel of what the screen shows, in hex.</summary>
    public string Pixel(int x, int y) => Run("import", "-window", "root", "-depth", "8", "-format", $"%[hex:p{{{x},{y}}}]", "info:");

    public void Dispose()
    {
        foreach (var process in new[] { manager, server }.OfType<Process>())
        {
            process.Kill(entireProcessTree: true);

            // Bounded, as a wait without a limit would also wait for the end of its error output, which a program that it
            // started and left behind may hold.
            process.WaitForExit(Programs.Patience);
            process.Dispose();
        }

        home?.Delete(recursive: true);
    }

    /// <summary>
    /// fluxbox's arguments for settings of the screen's own, over its own theme. That theme has it run a program to draw the
    /// background, which where it fails leaves a message up on the screen; and where fluxbox finds no settings folder, it
    /// makes one and writes its default settings over those that it was given.
    /// </summary>
    private static string[] FluxboxSettings(DirectoryInfo home, int titleBar)
    {
        home.CreateSubdirectory(".fluxbox");
        var (overTheme, settings) = (Path.Combine(home.FullName, "overlay"), Path.Combine(home.FullName, "init"));
        File.WriteAllText(overTheme, "background: none\n" + (titleBar > 0 ? $"window.title.height: {titleBar}\n" : ""));
        File.WriteAllText(settings,
            $"session.styleOverlay: {overTheme}\n" + (titleBar > 0 ? "session.screen0.toolbar.visible: false\n" : ""));
        return ["-rc", settings];
    }

    /// <param name="withBorder">
    /// With the border that X itself draws around a window, as some managers give their frames. The corner that xwininfo
    /// gives is already the border's.
    /// </param>
    private (int Left, int Top, int Width, int Height) Area(string window, bool withBorder)
    {
        var facts = Run("xwininfo", "-id", window).Split('\n').Select(line => line.Split(':', 2)).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0].Trim(), pair => int.TryParse(pair[1].Trim(), out var number) ? number : 0);
        var border = withBorder ? facts["Border width"] : 0;
        return (facts["Absolute upper-left X"], facts["Absolute upper-left Y"], facts["Width"] + 2 * border,
            facts["Height"] + 2 * border);
    }

    private (string Parent, string Root) Ancestry(string window)
    {
        var tree = Run("xwininfo", "-tree", "-id", window);
        string Id(string label) => tree.Split('\n').Single(line => line.Contains(label)).Split(':')[1].Trim().Split(' ')[0];
        return (Id("Parent window id"), Id("Root window id"));
    }
}

/// <summary>A window along the bottom of the screen that asks to be kept clear, as the common desktop conventions say.</summary>
[SupportedOSPlatform("linux")]
internal sealed unsafe class Panel : IDisposable
{
    private const int Cardinal = 6;
    private const int Replace = 0;

    private readonly nint display;

    public Panel(string displayName, int screenWidth, int screenHeight, int height)
    {
        var name = Marshal.StringToCoTaskMemUTF8(displayName);
        display = XOpenDisplay(name);
        Marshal.FreeCoTaskMem(name);
        (display != 0).ShouldBeTrue("The X server did not answer.");

        var window = XCreateSimpleWindow(
            display, XDefaultRootWindow(display), 0, screenHeight - height, (uint)screenWidth, (uint)height, 0, 0, 0);
        // The bottom edge, from the left of the screen to its right, in the older form too, as panels give both.
        nint[] strut = [0, 0, 0, height, 0, 0, 0, 0, 0, 0, 0, screenWidth - 1];
        fixed (nint* edges = strut)
        {
            XChangeProperty(
                display, window, XInternAtom(display, "_NET_WM_STRUT_PARTIAL", false), Cardinal, 32, Replace, edges, strut.Length);
            XChangeProperty(display, window, XInternAtom(display, "_NET_WM_STRUT", false), Cardinal, 32, Replace, edges, 4);
        }

        XMapWindow(display, window);
        XSync(display, false);
    }

    public void Dispose() => XCloseDisplay(display);
}
