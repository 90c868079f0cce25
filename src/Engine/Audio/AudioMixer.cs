namespace Engine.Audio;

/// <summary>
/// Decides which of the requested sounds are heard, and how loud. A clip does not restart within a few hundredths of a
/// second, and sounds in the world give way to those already playing, so fifty hits in a frame are no louder than a few.
/// </summary>
public sealed class AudioMixer
{
    public const int MaxVoicesPerClip = 4;

    private const int MaxWorldVoices = 12;
    private const float MinRestartSeconds = 0.045f;
    private const float CrowdingPerVoice = 0.25f;

    // In ground units from the point that the listener looks at.
    private const float FullVolumeDistance = 7;
    private const float SilentDistance = 26;
    private const float FullPanDistance = 14;
    private const float MaxPan = 0.6f;

    private readonly List<AudioListener> listeners = [];
    private readonly List<(AudioClip Clip, float StartedAt)> playing = [];

    // Not one of the run's streams: whether anything is heard must not change what is seen.
    private readonly Random pitches = new(0);

    public static AudioMixer Current => GameLoop.Current.Audio;

    /// <summary>None in a silent run.</summary>
    public IAudioOutput? Output { get; set; }

    /// <summary>The listeners that are running.</summary>
    public IReadOnlyList<AudioListener> Listeners => listeners;

    /// <summary>Plays a clip that comes from nowhere in particular.</summary>
    public void Play(AudioClip clip, float volume = 1) => PlayAt(clip, default, volume, spatialBlend: 0);

    /// <param name="spatialBlend">See <see cref="AudioSource.SpatialBlend"/>.</param>
    public void PlayAt(AudioClip clip, Vector3 position, float volume = 1, float spatialBlend = 1)
    {
        if (Output is null || listeners.Count == 0)
            return;

        playing.RemoveAll(static voice => Frame.UnscaledTime >= voice.StartedAt + voice.Clip.Seconds);
        if (IsSaturatedWith(clip))
            return;

        var pan = 0f;
        if (spatialBlend > 0)
        {
            var offset = position - FocusOf(listeners[^1].Transform);
            var nearness = Scalar.Clamp01((SilentDistance - offset.Length()) / (SilentDistance - FullVolumeDistance));
            volume *= float.Lerp(1, nearness, spatialBlend) / MathF.Sqrt(1 + playing.Count * CrowdingPerVoice);
            pan = Math.Clamp(offset.X / FullPanDistance, -1, 1) * MaxPan * spatialBlend;
            if (volume <= 0 || playing.Count >= MaxWorldVoices)
                return;
        }

        playing.Add((clip, Frame.UnscaledTime));
        Output.Play(new Voice(clip, volume, 1 + pitches.Range(-clip.PitchVariation, clip.PitchVariation), pan));
    }

    internal void Add(AudioListener listener) => listeners.Add(listener);

    internal void Remove(AudioListener listener) => listeners.Remove(listener);

    /// <summary>A camera hangs far above the action, so a listener that looks down hears from where it looks.</summary>
    private static Vector3 FocusOf(Transform listener)
    {
        const float MinDownwardSlope = 0.1f;
        var (position, forward) = (listener.Position, listener.Forward);
        return forward.Y < -MinDownwardSlope ? position - forward * (position.Y / forward.Y) : position;
    }

    private bool IsSaturatedWith(AudioClip clip)
    {
        var voices = 0;
        foreach (var voice in playing)
        {
            if (voice.Clip == clip && (++voices == MaxVoicesPerClip || Frame.UnscaledTime - voice.StartedAt < MinRestartSeconds))
                return true;
        }

        return false;
    }
}
