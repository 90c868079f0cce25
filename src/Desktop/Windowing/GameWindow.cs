using Desktop.Rendering;
using Engine;
using Engine.UI.Drawing;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>
/// The native window; a process has one at a time. It keeps no clock: for each frame its owner calls <see cref="Feed"/>,
/// steps the game as it likes, and shows it.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Vorlo";

    private const int CommonRefreshRate = 60;

    private static readonly Vector2 InitialSize = new(1280, 720);
    private static readonly Vector2 MinimumSize = new(960, 540);

    /// <summary>Wider than three screens side by side.</summary>
    private const float WidestShape = 6;

    /// <summary>Taller than a screen turned on its side.</summary>
    private const float TallestShape = 0.5f;

    private readonly InputReader input = new();
    private readonly FrameRenderer renderer;
    private readonly WindowPlacement placement;
    private readonly int? largestTarget;

    /// <param name="room">What the screen leaves to the window, as the start learnt it.</param>
    /// <exception cref="StartFailure"/>
    public GameWindow(ScreenRoom room)
    {
        DisplayProbe.Check();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);

        // Only macOS measures windows in anything but pixels; elsewhere the library's own scaling would blur the picture.
        var scaling = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint | scaling);
        Raylib.InitWindow((int)InitialSize.X, (int)InitialSize.Y, Title);
        if (!Raylib.IsWindowReady())
            throw DisplayProbe.Failure("the display does not support OpenGL 3.3.");

        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);

            placement = new WindowPlacement(room, InitialSize, MinimumSize);

            RefreshRate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is > 0 and var rate ? rate : CommonRefreshRate;
            largestTarget = Gpu.QueryLargestTarget();
            renderer = new FrameRenderer();
            InputReader.PrepareForPolling();
        }
        catch
        {
            // Whatever tells the player why needs the screen to itself.
            placement?.Dispose();
            Raylib.CloseWindow();
            throw;
        }
    }

    public int RefreshRate { get; }

    /// <summary>Showing a frame waits so as not to exceed this many frames a second. At 0 it does not wait.</summary>
    public int MaxFrameRate
    {
        get;
        set
        {
            if (field != value)
                Raylib.SetTargetFPS(field = value);
        }
    }

    /// <summary>
    /// The size that the picture is laid out for: the drawable area in pixels, unless that is smaller than the minimum, as on
    /// a small screen or where a window manager has made it so. Then it is the least size of the same shape that is not, and
    /// the picture is scaled down to fit.
    /// A window wider or taller than the game's widest or tallest shape shows that shape in its middle, with bars on either
    /// side. One whose picture would be wider than the renderer can hold shows a narrower shape, the widest that it holds, in
    /// the same way.
    /// </summary>
    public Vector2 Size
    {
        get
        {
            var pixels = Vector2.Max(Vector2.One, Gpu.ScreenPixels);
            var shown = (pixels.X / pixels.Y) switch
            {
                > WidestShape => pixels with { X = pixels.Y * WidestShape },
                < TallestShape => pixels with { Y = pixels.X / TallestShape },
                _ => pixels,
            };
            var enlargement = MathF.Max(1, MathF.Max(MinimumSize.X / shown.X, MinimumSize.Y / shown.Y));
            var size = Vector2.Round(shown * enlargement);
            var stageWidthPerUnit = WorldRenderer.StageSize(size).X / size.X;
            return largestTarget is { } largest && size.X * stageWidthPerUnit > largest
                ? size with { X = MathF.Floor(largest / stageWidthPerUnit) }
                : size;
        }
    }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    /// <summary>Minimised, or without the focus it once had. A window that never had focus counts as focused.</summary>
    public bool IsInBackground => Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();

    /// <summary>Tells the game the window's size and, unless it is paused, what the player did during the last frame.</summary>
    public void Feed(GameLoop loop)
    {
        var size = Size;
        if (!Raylib.IsWindowMinimized())
            loop.ScreenSize = size;
        input.Read(loop.IsPaused ? null : loop.Input, size);
    }

    /// <summary>Draws the game as it stands, and gathers the input for the next <see cref="Feed"/>.</summary>
    /// <param name="screenshotFile">Where to save the frame as a PNG, if anywhere.</param>
    public void Show(GameLoop loop, string? screenshotFile = null)
    {
        Raylib.BeginDrawing();
        if (!Raylib.IsWindowMinimized())
            renderer.Draw(loop);
        EndFrame(screenshotFile);
    }

    /// <summary>Draws a canvas alone, with no game behind it.</summary>
    public void Show(CanvasDrawList list, string? screenshotFile = null)
    {
        Raylib.BeginDrawing();
        renderer.Draw(list, Size);
        EndFrame(screenshotFile);
    }

    public void Dispose()
    {
        renderer.Dispose();
        placement.Dispose();
        Raylib.CloseWindow();
    }

    private void EndFrame(string? screenshotFile)
    {
        placement.Follow();
        if (screenshotFile is not null)
            SaveScreen(screenshotFile);
        InputReader.PrepareForPolling();
        Raylib.EndDrawing();
    }

    /// <summary>Saves what the window shows, at the window's own size.</summary>
    private static unsafe void SaveScreen(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var (width, height) = ((int)Gpu.ScreenPixels.X, (int)Gpu.ScreenPixels.Y);
        var image = new Image
        {
            Data = Rlgl.ReadScreenPixels(width, height),
            Width = width,
            Height = height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var isSaved = Raylib.ExportImage(image, file);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Unable to save the screenshot {file}.");
    }
}
