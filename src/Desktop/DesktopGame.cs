using System.Diagnostics;
using Content;
using Desktop.Audio;
using Desktop.Platform;
using Desktop.Windowing;
using Engine;
using Engine.Platform;
using Engine.Time;

namespace Desktop;

/// <summary>Plays the game on the real clock until the player leaves or the game gives up.</summary>
internal sealed class DesktopGame(QuitSignals quit)
{
    public const int Success = 0;
    public const int Failure = 1;

    private const int PausedFrameRate = 15;

    private static readonly TimeSpan StopNoticeTime = TimeSpan.FromSeconds(12);

    /// <summary>What the screen leaves to the window, as far as the start has learnt it.</summary>
    public ScreenRoom Screen { get; private set; } = ScreenRoom.Unknown;

    /// <returns>The exit code.</returns>
    /// <exception cref="StartFailure"/>
    public int Run()
    {
        // The game may be unable to run at all, so nothing is read or written in the data folder before the driver has been
        // asked and the folder is held. The content starts meanwhile, and waits for the folder where it first needs it.
        var history = DataFolder.Look();
        var claiming = Task.Run(() =>
        {
            Screen = DriverCheck.Check();
            return DataFolder.Claim();
        });
        var platform = new PlatformServices(
            new DeferredStorage(FolderOf(claiming)), TimeProvider.System, SystemNotifier.Show, history, WarningOf(claiming));
        using var loop = new GameLoop(platform, Random.Shared.Next());
        LoadCollection.Install(loop);

        // Each takes a few tenths of a second, and neither needs the other.
        var starting = loop.StartAside(GameContent.Start);
        using var dataFolder = BesideStart(starting, () => claiming.GetAwaiter().GetResult());
        using var window = BesideStart(starting, () => new GameWindow(Screen));
        starting.GetAwaiter().GetResult();

        using var audio = new AudioDevice();
        loop.Audio.Output = audio;
        try
        {
            Play(loop, window);
            if (loop.AbortReason is null)
                loop.Quit();
        }
        finally
        {
            // The game saves when it is paused, so that comes before anything is disposed.
            loop.IsPaused = true;
        }

        if (loop.AbortReason is not { } reason)
            return Success;

        ShowStopNotice(window, reason);
        return Failure;
    }

    /// <summary>
    /// Tells the player why the game cannot start, in a window of its own: started from a launcher, a game that told only its
    /// terminal would seem to do nothing. Where the game's window cannot show it, the system's message box does, and waits to
    /// be closed. Where no X display answers, a Wayland desktop may still show the box its own way; elsewhere the terminal is
    /// all there is. A request to end while the box is up ends the game at once.
    /// </summary>
    public static void ShowRefusal(StartFailure failure, QuitSignals quit, ScreenRoom screen)
    {
        // A box that cannot be shown either leaves the terminal's line, which is all there is then.
        if (DisplayProbe.Problem() is not null)
        {
            if (DisplayProbe.IsOnWayland)
                MessageBox.Show(failure.Message, quit, throughX: false);
        }
        else if (!failure.GameWindowCanShow || !TryShowNotice(failure.Message, quit, screen))
        {
            MessageBox.Show(failure.Message, quit);
        }
    }

    private static bool TryShowNotice(string reason, QuitSignals quit, ScreenRoom screen)
    {
        try
        {
            using var window = new GameWindow(screen);
            ShowNotice(window, reason, quit);
            return true;
        }
        catch (Exception windowFailure)
        {
            // Whatever keeps the window or the driver from showing the notice, the box may still, and a refusal has nothing
            // to save. Only the game's own reasons are worth a line.
            if (windowFailure is StartFailure)
                Terminal.PrintError(windowFailure.Message);
            return false;
        }
    }

    private static async Task<IStorage> FolderOf(Task<DataFolder> claiming) => new FolderStorage((await claiming).Path);

    /// <summary>None where the claim failed: the start stops then, and tells its reason.</summary>
    private static StorageWarning WarningOf(Task<DataFolder> claiming) => new(claiming.ContinueWith(
        claim => claim.IsCompletedSuccessfully ? claim.Result.Warning : null, TaskScheduler.Default));

    /// <summary>
    /// A step of the start beside the content's; where it fails, the content's start is waited for, since the loop must not
    /// go while that still runs. Without the folder, it fails at its first touch of it; how it ended matters no more.
    /// </summary>
    /// <exception cref="StartFailure"/>
    private static T BesideStart<T>(Task starting, Func<T> step)
    {
        try
        {
            return step();
        }
        catch
        {
            Task.WaitAny(starting);
            throw;
        }
    }

    private static bool IsLeaving(GameWindow window, QuitSignals quit) => quit.IsRequested || window.IsCloseRequested;

    private static void ShowNotice(GameWindow window, string reason, QuitSignals quit)
    {
        var notice = new StopNotice(reason);
        window.MaxFrameRate = PausedFrameRate;
        for (var shown = Stopwatch.StartNew(); !IsLeaving(window, quit) && shown.Elapsed < StopNoticeTime;)
            window.Show(notice.Draw(window.Size));
    }

    private void Play(GameLoop loop, GameWindow window)
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!IsLeaving(window, quit) && loop.AbortReason is null)
        {
            var previousStart = frameStart;
            frameStart = Stopwatch.GetTimestamp();

            loop.IsPaused = window.IsInBackground;
            window.Feed(loop);
            loop.Step((float)Stopwatch.GetElapsedTime(previousStart, frameStart).TotalSeconds);
            window.MaxFrameRate = loop.IsPaused ? PausedFrameRate : Frame.TargetRate > 0 ? Frame.TargetRate : window.RefreshRate;
            window.Show(loop);
        }
    }

    private void ShowStopNotice(GameWindow window, string reason)
    {
        Terminal.PrintError($"{StopNotice.Title}: {reason}");
        ShowNotice(window, reason, quit);
    }
}
