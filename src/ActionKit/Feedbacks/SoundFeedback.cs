/*
 * Plays a clip at the given position; intensity does not alter its volume.
 */
using Engine.Audio;

namespace ActionKit.Feedbacks;

public sealed class SoundFeedback(AudioClip clip, float volume = 1) : IFeedback
{
    public void Play(Vector3 position, float intensity) => AudioMixer.Current.PlayAt(clip, position, volume);
}
