using Engine.Audio;
using Raylib_cs;

namespace Desktop.Audio;

/// <summary>A clip on the audio device, with a few channels that share its samples so that its plays can overlap.</summary>
internal sealed class ClipPlayer : IDisposable
{
    private const int BitsPerSample = 32;

    // One to spare, because a voice that is pitched down outlasts the time that the mixer allows for it.
    private readonly Sound[] channels = new Sound[AudioMixer.MaxVoicesPerClip + 1];
    private readonly Sound original;
    private int next;

    public unsafe ClipPlayer(AudioClip clip)
    {
        fixed (float* samples = clip.Samples)
        {
            original = Raylib.LoadSoundFromWave(new Wave
            {
                Data = samples,
                SampleCount = (uint)clip.Samples.Length,
                SampleRate = AudioClip.SampleRate,
                SampleSize = BitsPerSample,
                Channels = 1,
            });
        }

        for (var i = 0; i < channels.Length; i++)
            channels[i] = Raylib.LoadSoundAlias(original);
    }

    public void Play(Voice voice)
    {
        var channel = channels[next];
        next = (next + 1) % channels.Length;
        Raylib.SetSoundVolume(channel, voice.Volume);
        Raylib.SetSoundPitch(channel, voice.Pitch);

        // The library's pan runs from 1 (left) to 0 (right).
        Raylib.SetSoundPan(channel, (1 - voice.Pan) / 2);
        Raylib.PlaySound(channel);
    }

    public void Dispose()
    {
        Array.ForEach(channels, Raylib.UnloadSoundAlias);
        Raylib.UnloadSound(original);
    }
}
