/*
 * Builds looping particle effects, where each call gives a new effect on a new object rather than
 * a template. The public methods only choose the emitters; Looping joins them into one effect and
 * makes it repeat.
 */
using Engine.Rendering;
using static Content.Paints;

namespace Content.Effects;

/// <summary>Effects that last as long as their object is active.</summary>
public static class Auras
{
    private static readonly Vector3 Crown = new(0, 2, 0);

    /// <summary>
    /// The sparks sit at a height of 1.6, which is 0.8 of the crown's 2, and the rings at the full
    /// 2.
    /// </summary>
    public static ParticleEffect Stunned() => Looping("Stunned",
        new(ParticleShape.Spark, Color.Hex(Cyan)) { Count = 8, Size = (0.18f, 0.12f), Reach = 1.6f, Offset = Crown * 0.8f },
        new(ParticleShape.Ring, Color.Hex(Cyan)) { Count = 2, Lifetime = 0.6f, Size = (0.3f, 1), Offset = Crown },
        new(ParticleShape.Lamp, Color.Hex(Blue, 0.3f)) { Count = 2, Size = (2.2f, 2.2f) });

    /// <summary>
    /// Particle count and sizes grow with the radius: for 2 there are 4 + 20 = 24 balls, a glow
    /// from 2.8 to 3 and a lamp of 3.8. The cast drops fractions, and the 4 keeps a small fire from
    /// having no balls.
    /// </summary>
    public static ParticleEffect Burning(float radius = 0.7f) => Looping("Burning",
        new(ParticleShape.Ball, Color.Hex(Amber))
        {
            Count = 4 + (int)(radius * 10),
            Lifetime = 0.6f,
            Size = (0.1f, 0.28f),
            Scatter = radius,
            Spread = (0, 20),
            Reach = 1.6f,
            Rise = 1.6f,
            EndColor = Color.Hex(Orange),
        },
        new(ParticleShape.Glow, Color.Hex(Orange, 0.3f)) { Count = 2, Size = (radius + 0.8f, radius + 1), Offset = Crown / 2 },
        new(ParticleShape.Lamp, Color.Hex(Orange, 0.3f)) { Count = 2, Size = (radius + 1.8f, radius + 1.8f) });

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
