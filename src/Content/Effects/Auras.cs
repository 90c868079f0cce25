using Engine.Rendering;
using static Content.Paints;

namespace Content.Effects;

/// <summary>Effects that last as long as their object is active.</summary>
public static class Auras
{
    public static ParticleEffect Stunned() => Looping("Stunned",
        new(ParticleShape.Spark, Color.Hex(Cyan))
        {
            Count = 6,
            Size = (0.14f, 0.1f),
            Reach = 1.5f,
            Spread = (0, 120),
            Offset = new(0, 1.1f, 0),
        },
        new(ParticleShape.Glow, Color.Hex(Blue, 0.4f)) { Lifetime = 0.18f, Size = (0.9f, 1.1f), Offset = new(0, 1.1f, 0) });

    public static ParticleEffect Burning(float radius = 0.7f) => Looping("Burning",
        new(ParticleShape.Ball, Color.Hex(Amber))
        {
            Count = 4 + (int)(radius * 10),
            Lifetime = 0.6f,
            Size = (0.1f, 0.28f),
            Scatter = radius,
            Reach = 1.2f,
            Spread = (0, 20),
            Rise = 1.2f,
            EndColor = Color.Hex(Scarlet),
        },
        new(ParticleShape.Lamp, Color.Hex(Orange, 0.2f)) { Count = 2, Size = (radius + 1.8f, radius + 1.8f) });

    /// <summary>Streaks that rise from a circle of floor.</summary>
    public static ParticleEffect Updraught(int paint, float radius) => Looping("Updraught",
        new Emitter(ParticleShape.Spark, Color.Hex(paint))
        {
            Count = 9,
            Lifetime = 0.9f,
            Size = (0.05f, 0.09f),
            Scatter = radius,
            Spread = (0, 0),
            Reach = 0.8f,
            Rise = 1.6f,
        });

    private static ParticleEffect Looping(string name, params Emitter[] emitters) =>
        new ParticleEffect(emitters) { Loops = true }.OnNewObject(name);
}
