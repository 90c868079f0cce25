namespace Engine.Audio;

/// <summary>A mono sound. Its samples, from -1 to 1, are rendered when first asked for, which a silent run never does.</summary>
/// <param name="render">Fills a buffer of silence. It may be called on any thread.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]>? render = null)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(seconds * SampleRate)];
        render?.Invoke(buffer);
        return buffer;
    });

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>Each play is up to this fraction higher or lower, so that a sound heard all the time does not grate.</summary>
    public float PitchVariation { get; init; }

    public ReadOnlySpan<float> Samples => samples.Value;

    public override string ToString() => name;
}
