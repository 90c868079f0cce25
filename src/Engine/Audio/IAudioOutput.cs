namespace Engine.Audio;

/// <summary>One playing of a clip. Volume and pitch are factors; pan runs from -1 (left) to 1 (right).</summary>
public readonly record struct Voice(AudioClip Clip, float Volume, float Pitch = 1, float Pan = 0);

/// <summary>The host's loudspeaker. Voices overlap and play to their end.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}
