namespace Content.Sounds.Synthesis;

internal enum Timbre
{
    Sine,

    /// <summary>Round and wooden, like a marimba.</summary>
    Mallet,

    /// <summary>Bright and ringing.</summary>
    Bell,

    /// <summary>Hollow and electronic.</summary>
    Reed,

    /// <summary>Full and buzzing.</summary>
    Brass,

    /// <summary>Noise around the pitch: air, sparks and cracks.</summary>
    Hiss,

    /// <summary>Noise below the pitch: blasts and engines.</summary>
    Rumble,
}
