using Engine.Audio;

namespace Tests.Support;

/// <summary>Takes the loudspeaker's place in the running game loop. Voices only reach it while a listener runs.</summary>
public sealed class RecordingAudioOutput : IAudioOutput
{
    public RecordingAudioOutput() => AudioMixer.Current.Output = this;

    public List<Voice> Voices { get; } = [];

    public void Play(Voice voice) => Voices.Add(voice);
}
