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
internal sealed class DesktopGame(GameWindow window, DataFolder dataFolder, QuitSignals quit)
{
    public const int Success = 0;
    public const int Failure = 1;

    private const int PausedFrameRate = 15;

    private static readonly TimeSpan StopNoticeTime = TimeSpan.FromSeconds(12);

    private bool IsLeaving => quit.IsRequested || window.IsCloseRequested;

    /// <returns>The exit code.</returns>
    public int Run()
    {
        var platform = new PlatformServices(new FolderStorage(dataFolder.Path), TimeProvider.System, SystemNotifier.Show);
        using var audio = new AudioDevice();
        using var loop = new GameLoop(platform, Random.Shared.Next());
        loop.Audio.Output = audio;
        GameContent.Start(loop);
        try
        {
            Play(loop);
        }
        finally
        {
            // The game saves when it is paused, so that comes before anything is disposed.
            loop.IsPaused = true;
        }

        if (loop.AbortReason is not { } reason)
            return Success;

        ShowStopNotice(reason);
        return Failure;
    }

    private void Play(GameLoop loop)
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!IsLeaving && loop.AbortReason is null)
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

    private void ShowStopNotice(string reason)
    {
        Console.Error.WriteLine($"{StopNotice.Title}: {reason}");
        var notice = new StopNotice(reason);
        window.MaxFrameRate = PausedFrameRate;
        for (var shown = Stopwatch.StartNew(); !IsLeaving && shown.Elapsed < StopNoticeTime;)
            window.Show(notice.Draw(window.Size));
    }
}
