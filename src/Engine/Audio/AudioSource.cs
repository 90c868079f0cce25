namespace Engine.Audio;

/// <summary>Plays clips from its object's position.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Repeats of a looping clip overlap by this many seconds, over which the clip should fade in and out.</summary>
    public const float LoopOverlap = 0.2f;

    private float repeatAt = float.PositiveInfinity;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>Plays <see cref="Clip"/> whenever the source is enabled.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>Repeats <see cref="Clip"/> while the source runs and scaled time passes.</summary>
    public bool Loop { get; set; }

    /// <summary>At 0 the source sounds the same everywhere; at 1 it is panned and fades with distance.</summary>
    public float SpatialBlend { get; set; }

    public void Play()
    {
        if (Clip is null)
            return;

        PlayOneShot(Clip);
        repeatAt = Frame.Time + Clip.Seconds - LoopOverlap;
    }

    /// <summary>Plays over whatever is still sounding.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1) =>
        AudioMixer.Current.PlayAt(clip, Transform.Position, Volume * volumeScale, SpatialBlend);

    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnUpdate()
    {
        if (Loop && Frame.Time >= repeatAt)
            Play();
    }

    protected override void OnDisable() => repeatAt = float.PositiveInfinity;
}
