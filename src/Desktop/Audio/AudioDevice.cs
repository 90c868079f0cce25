using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>The computer's loudspeaker. Until it has opened, and where there is none, the game plays silently.</summary>
internal sealed class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>Leaves room for the voices of a busy fight to add up without clipping.</summary>
    private const float MasterVolume = 0.8f;

    // Finding the device can take longer than everything else before the first frame.
    private readonly Task<bool> opening = Task.Run(Open);
    private readonly Dictionary<AudioClip, ClipPlayer> players = [];

    public void Play(Voice voice)
    {
        if (opening is not { IsCompletedSuccessfully: true, Result: true })
            return;

        if (!players.TryGetValue(voice.Clip, out var player))
            players[voice.Clip] = player = new ClipPlayer(voice.Clip);
        player.Play(voice);
    }

    public void Dispose()
    {
        if (!opening.Result)
            return;

        foreach (var player in players.Values)
            player.Dispose();
        Raylib.CloseAudioDevice();
    }

    private static bool Open()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return false;

        Raylib.SetMasterVolume(MasterVolume);
        return true;
    }
}
