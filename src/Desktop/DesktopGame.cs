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

    /// <summary>
    /// All but the content's start runs on the thread that calls this, the main one: SDL starts its video only there (Cocoa
    /// throws elsewhere), the window library needs it, and so X too is asked from that thread alone.
    /// </summary>
    /// <returns>The exit code.</returns>
    public int Run()
    {
        // The game may be unable to run at all, so nothing is read or written in the data folder before the driver has been
        // asked and the folder is held. The content starts meanwhile, and waits for the folder where it first needs it: each
        // of the two takes a few tenths of a second, and neither needs the other.
        var history = DataFolder.Look();
        var storage = new DeferredStorage(DataFolder.PlayersPath);
        var platform = new PlatformServices(storage, TimeProvider.System, SystemNotifier.Show, history, storage.Warning);
        using var loop = new GameLoop(platform, Random.Shared.Next());
        LoadCollection.Install(loop);

        // On a thread of its own.
        var starting = loop.StartAside(GameContent.Start);

        // What the start has learnt of the screen, where a notice of a refusal opens as the game's window would.
        var screen = ScreenRoom.Unknown;
        try
        {
            // On the main thread, beside the content's start.
            screen = DriverCheck.Check();
            return ClaimAndPlay(loop, starting, storage, screen);
        }
        catch (StartFailure failure)
        {
            // The content finds the folder one that cannot be used, and the player is told the start's own reason, while the
            // content's start ends beside it: it needs neither the folder nor the window.
            storage.GiveUp(failure.Message);
            Terminal.PrintError(failure.Message);
            ShowRefusal(failure, quit, screen);
            return Failure;
        }
        finally
        {
            // The loop must not go while its start still runs. Where the start stopped, how the content's ended matters no more.
            storage.GiveUp("the game stopped before its data folder was held");
            Task.WaitAny(starting);
        }
    }

    /// <param name="screen">What the driver check learnt of the screen.</param>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartFailure"/>
    private int ClaimAndPlay(GameLoop loop, Task starting, DeferredStorage storage, ScreenRoom screen)
    {
        using var dataFolder = DataFolder.Claim();
        storage.Hold(dataFolder.Warning);
        using var window = new GameWindow(screen);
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
    private static void ShowRefusal(StartFailure failure, QuitSignals quit, ScreenRoom screen)
    {
        // A box that cannot be shown either leaves the terminal's line, which is all there is then.
        if (DisplayProbe.Unanswered() is not null)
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
