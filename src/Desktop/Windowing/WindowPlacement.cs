using System.Runtime.InteropServices;
using Raylib_cs;
using Rectangle = System.Drawing.Rectangle;
using Size = System.Drawing.Size;

namespace Desktop.Windowing;

/// <summary>
/// Puts the open window where all of it, frame and title bar too, lies in the work area. Where the start did not learn the
/// frame, the window is placed for the assumed one, and placed again once the window manager gives it its real one, unless
/// the player has moved or resized the window by then.
/// </summary>
internal sealed class WindowPlacement : IDisposable
{
    private const float MaxShareOfWorkArea = 0.9f;

    /// <summary>
    /// How many looks, once the frame is known, a window manager has to put the window where it was asked. One that has not by
    /// then has put it where it likes, or the player has moved it.
    /// </summary>
    private const int LooksForThePlace = 30;

    private readonly Rectangle workArea;
    private readonly Size wanted;
    private readonly Size minimum;
    private readonly WindowFit placed;
    private FrameWatch? watch;
    private int looksForThePlace;

    /// <summary>
    /// Opens at the initial size, larger on a dense screen, unless that with its frame would leave the work area; then at the
    /// largest of the same shape that does not.
    /// </summary>
    public WindowPlacement(ScreenRoom room, Vector2 initialSize, Vector2 minimumSize)
    {
        var monitor = Raylib.GetCurrentMonitor();
        var position = Raylib.GetMonitorPosition(monitor);
        workArea = room.Within(new Rectangle(
            (int)position.X, (int)position.Y, Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor)));
        var size = initialSize * DenseScreenScale(workArea, initialSize);
        (wanted, minimum) = (new((int)size.X, (int)size.Y), new((int)minimumSize.X, (int)minimumSize.Y));
        placed = WindowFit.Of(workArea, room.Frame ?? FrameSize.Assumed, wanted, minimum);
        Place(placed);

        // Where the frame is unknown, the window manager may still tell it on the game's own window.
        if (room.Frame is null && OperatingSystem.IsLinux() && X11Screen.IsManaged(DisplayProbe.Display))
            watch = new FrameWatch(DisplayProbe.Display);
    }

    /// <summary>Once a frame; while nothing has changed it asks the X server nothing.</summary>
    public void Follow()
    {
        if (!OperatingSystem.IsLinux() || watch is null)
            return;

        watch.Look();
        if (watch.Frame is not { } frame)
            return;

        if (watch.Area == new Rectangle(placed.Corner, placed.Size))
        {
            var fit = WindowFit.Of(workArea, frame, wanted, minimum);
            if (fit != placed)
                Place(fit);
            StopWatching();
        }
        else if (++looksForThePlace >= LooksForThePlace)
        {
            StopWatching();
        }
    }

    public void Dispose() => StopWatching();

    private static void Place(WindowFit fit)
    {
        // Wine holds its own side of the window to the minimum even where the window manager makes the window smaller, and
        // reports that larger size, so the picture would be cropped. Without the hint it reports what is really there.
        if (!IsUnderWine)
            Raylib.SetWindowMinSize(fit.Minimum.Width, fit.Minimum.Height);
        Raylib.SetWindowSize(fit.Size.Width, fit.Size.Height);
        Raylib.SetWindowPosition(fit.Corner.X, fit.Corner.Y);
    }

    /// <summary>Only macOS scales windows itself.</summary>
    private static float DenseScreenScale(Rectangle workArea, Vector2 initialSize)
    {
        if (OperatingSystem.IsMacOS())
            return 1;

        var room = new Vector2(workArea.Width, workArea.Height) * MaxShareOfWorkArea / initialSize;
        return MathF.Max(1, MathF.Min(Raylib.GetWindowScaleDPI().X, MathF.Min(room.X, room.Y)));
    }

    private static bool IsUnderWine =>
        OperatingSystem.IsWindows() && NativeLibrary.TryLoad("ntdll.dll", out var system)
        && NativeLibrary.TryGetExport(system, "wine_get_version", out _);

    private void StopWatching()
    {
        if (OperatingSystem.IsLinux())
            watch?.Dispose();
        watch = null;
    }
}
