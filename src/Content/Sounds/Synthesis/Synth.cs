using System.Runtime.CompilerServices;
using Engine.Audio;

namespace Content.Sounds.Synthesis;

/// <summary>The words that sounds are written in. A clip's peak sets its place in the mix.</summary>
internal static class Synth
{
    // Every melody is in C major, so that sounds which overlap are in tune with each other.
    public const float C3 = 130.81f, G3 = 196, A3 = 220;
    public const float C4 = 261.63f, D4 = 293.66f, E4 = 329.63f, G4 = 392, A4 = 440;
    public const float C5 = 523.25f, D5 = 587.33f, E5 = 659.26f, G5 = 783.99f, A5 = 880, B5 = 987.77f;
    public const float C6 = 1046.5f, D6 = 1174.66f, E6 = 1318.51f, G6 = 1567.98f, A6 = 1760, C7 = 2093;

    private const float RepeatedPitchVariation = 0.06f;

    public static Tone Sine(float pitch, float seconds) => new(Timbre.Sine, pitch, seconds);

    public static Tone Mallet(float pitch, float seconds) => new(Timbre.Mallet, pitch, seconds);

    public static Tone Bell(float pitch, float seconds) => new(Timbre.Bell, pitch, seconds);

    public static Tone Reed(float pitch, float seconds) => new(Timbre.Reed, pitch, seconds);

    public static Tone Brass(float pitch, float seconds) => new(Timbre.Brass, pitch, seconds);

    public static Tone Hiss(float pitch, float seconds) => new(Timbre.Hiss, pitch, seconds);

    public static Tone Rumble(float pitch, float seconds) => new(Timbre.Rumble, pitch, seconds);

    /// <summary>A sound that is the same every time.</summary>
    public static AudioClip Cue(float peak, Tone[] tones, [CallerMemberName] string name = "") => Clip(name, peak, tones, 0);

    /// <summary>A sound that is heard over and over, so its pitch varies a little.</summary>
    public static AudioClip Effect(float peak, Tone[] tones, [CallerMemberName] string name = "") =>
        Clip(name, peak, tones, RepeatedPitchVariation);

    private static AudioClip Clip(string name, float peak, Tone[] tones, float pitchVariation) =>
        new(name, tones.Max(tone => tone.Start + tone.Seconds), samples => Render(tones, peak, samples))
        {
            PitchVariation = pitchVariation,
        };

    private static void Render(Tone[] tones, float peak, float[] samples)
    {
        foreach (var (index, tone) in tones.Index())
        {
            var oscillator = new Oscillator(tone.Timbre, seed: index);
            var first = (int)(tone.Start * AudioClip.SampleRate);
            var count = Math.Min((int)(tone.Seconds * AudioClip.SampleRate), samples.Length - first);
            for (var i = 0; i < count; i++)
            {
                var time = (float)i / AudioClip.SampleRate;
                samples[first + i] += oscillator.Next(tone.PitchAt(time), time / tone.Seconds) * tone.StrengthAt(time);
            }
        }

        var scale = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= scale;
    }
}
