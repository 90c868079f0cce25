using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>Gives one timbre's wave, sample by sample. Waves are sums of a few sines, so none is harsh.</summary>
internal sealed class Oscillator(Timbre timbre, int seed)
{
    private const float FilterDamping = 0.9f;

    /// <summary>Filtered noise gets weaker as its band narrows; at this pitch it is about as strong as a sine.</summary>
    private const float FullNoisePitch = 24000;

    private readonly Random noise = new(seed);
    private double phase;
    private float low;
    private float band;

    /// <param name="age">From 0 to 1 over the tone. Overtones of struck things fade first.</param>
    public float Next(float pitch, float age)
    {
        var step = MathF.Tau * pitch / AudioClip.SampleRate;
        phase += step;
        var ring = (1 - age) * (1 - age);
        return timbre switch
        {
            Timbre.Sine => Partial(1),
            Timbre.Mallet => Partial(1) + ring * (0.15f * Partial(2) + ring * ring * 0.25f * Partial(4)),
            Timbre.Bell => Partial(1) + ring * (0.35f * Partial(2) + ring * (0.14f * Partial(3.01f) + 0.07f * Partial(4.2f))),
            Timbre.Reed => Partial(1) + 0.28f * Partial(3) + 0.11f * Partial(5) + 0.04f * Partial(7),
            Timbre.Brass => Partial(1) + 0.5f * Partial(2) + 0.3f * Partial(3) + 0.17f * Partial(4) + 0.08f * Partial(5),
            _ => FilteredNoise(step) * MathF.Sqrt(FullNoisePitch / pitch) / 2,
        };
    }

    private float Partial(float multiple) => (float)Math.Sin(phase * multiple);

    // A state-variable filter, which is stable for pitches up to about a sixth of the sample rate.
    private float FilteredNoise(float step)
    {
        low += step * band;
        band += step * (noise.Range(-1, 1) - low - FilterDamping * band);
        return timbre == Timbre.Hiss ? band : low;
    }
}
