using System.Threading.Channels;
using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>The computer's loudspeaker. Until it has opened, and where there is none, the game plays silently.</summary>
internal sealed class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>Leaves room for the voices of a busy fight to add up without clipping.</summary>
    private const float MasterVolume = 0.8f;

    private readonly Channel<Voice> voices = Channel.CreateUnbounded<Voice>(new() { SingleReader = true });
    private readonly Task playing;
    private volatile bool isOpen;

    // Finding the device, and rendering a clip at its first play, take too long to do within a frame.
    public AudioDevice() => playing = Task.Run(PlayVoices);

    public void Play(Voice voice)
    {
        if (isOpen)
            voices.Writer.TryWrite(voice);
    }

    public void Dispose()
    {
        voices.Writer.Complete();
        playing.Wait();
    }

    private async Task PlayVoices()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        Raylib.SetMasterVolume(MasterVolume);
        isOpen = true;
        var players = new Dictionary<AudioClip, ClipPlayer>();
        await foreach (var voice in voices.Reader.ReadAllAsync())
        {
            if (!players.TryGetValue(voice.Clip, out var player))
                players[voice.Clip] = player = new ClipPlayer(voice.Clip);
            player.Play(voice);
        }

        foreach (var player in players.Values)
            player.Dispose();
        Raylib.CloseAudioDevice();
    }
}
