namespace Engine.Rendering;

public enum ParticleShape
{
    Glow,

    /// <summary>A streak along its flight, six times as long as its size.</summary>
    Spark,

    /// <summary>A burning sphere that swells and shrinks away.</summary>
    Ball,

    /// <summary>A burning cone from the origin to the particle.</summary>
    Spike,

    /// <summary>A lit, tumbling piece of debris.</summary>
    Chunk,

    Ring,

    /// <summary>A round wall of light.</summary>
    Curtain,

    Lamp,
}

/// <summary>One kind of particle in an effect. Lengths grow with the effect's scale; a colour's alpha is its strength.</summary>
public sealed record Emitter(ParticleShape Shape, Color Color)
{
    public int Count { get; init; } = 1;

    public float Lifetime { get; init; } = 0.3f;

    public float Delay { get; init; }

    /// <summary>The radius at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.1f, 0.1f);

    public Color? EndColor { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>The radius of the flat disc on which particles are born.</summary>
    public float Scatter { get; init; }

    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The least and greatest angle between a particle's flight and <see cref="Direction"/>.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 90);

    /// <summary>How far a particle flies at most, fast at first and then slowing.</summary>
    public float Reach { get; init; }

    /// <summary>How far it has risen by its death; negative for a fall.</summary>
    public float Rise { get; init; }

    /// <summary>Of a curtain.</summary>
    public float Height { get; init; } = 1;
}
