namespace Content.Sounds.Synthesis;

/// <summary>One layer of a sound. It rises softly and dies away to nothing. Pitches are in hertz, times in seconds.</summary>
internal sealed record Tone(Timbre Timbre, float Pitch, float Seconds)
{
    public float EndPitch { get; private init; } = Pitch;

    public float Start { get; private init; }

    public float Gain { get; private init; } = 1;

    public float Attack { get; private init; } = 0.004f;

    /// <summary>Without one, the tone is plucked: it starts to decay at once.</summary>
    public float? Release { get; private init; }

    public float PulsesPerSecond { get; private init; }

    public Tone To(float pitch) => this with { EndPitch = pitch };

    public Tone At(float seconds) => this with { Start = seconds };

    public Tone Times(float gain) => this with { Gain = Gain * gain };

    public Tone Swelling(float seconds) => this with { Attack = seconds };

    /// <summary>Keeps its strength until the last <paramref name="release"/> seconds.</summary>
    public Tone Held(float release) => this with { Release = release };

    public Tone Pulsing(float perSecond) => this with { PulsesPerSecond = perSecond };

    /// <summary>This tone, and then the same at each further pitch, <paramref name="interval"/> apart.</summary>
    public IEnumerable<Tone> Then(float interval, params float[] pitches) => pitches
        .Prepend(Pitch)
        .Select((pitch, i) => this with { Pitch = pitch, EndPitch = EndPitch * pitch / Pitch, Start = Start + i * interval });

    public float PitchAt(float time) => Pitch * MathF.Pow(EndPitch / Pitch, time / Seconds);

    public float StrengthAt(float time)
    {
        var left = Scalar.Clamp01((Seconds - time) / (Release ?? Seconds - Attack));
        var fall = Release is null ? left * left * left : Ramp(left);
        var pulse = (1 + MathF.Cos(MathF.Tau * PulsesPerSecond * time)) / 2;
        return Gain * Ramp(Scalar.Clamp01(time / Attack)) * fall * float.Lerp(0.2f, 1, pulse * pulse);
    }

    private static float Ramp(float t) => t * t * (3 - 2 * t);
}
