/*
 * Holds the recipes of one-shot particle effects as templates. The public members list emitters
 * and pass them to Once, or to Scaled where the whole effect is resized, and Scaled holds the
 * recipe that creates the effect on a new object. The emitters are made when the template is, not
 * when a copy is built, so all copies from one template are given the same emitter objects.
 * Effects with a fixed look are properties, made once; those that take a colour or a radius are
 * methods.
 */
using Engine.Rendering;
using static Content.Paints;
using static Engine.Rendering.ParticleShape;

namespace Content.Effects;

/// <summary>Effects that play once, along their object's forward, and then deactivate it for its pool.</summary>
public static class Bursts
{
    /// <summary>The radius of an explosion at scale 1.</summary>
    public const float ExplosionRadius = 2.3f;

    private const int Flame = 0xFFD98A;
    /// <summary>
    /// This and the next two colour the three layers of balls in Explosion. Their lifetimes are
    /// 0.42, 0.55 and 0.75, so the bright core goes first and the dark layer lingers.
    /// </summary>
    private const int Blaze = 0xFFC85A;
    private const int Fire = 0xF2541C;
    private const int Smoulder = 0x86262A;

    /// <summary>
    /// Kept in a property so that users share one template; MuzzleFlash and Hit return a new one on
    /// each call, so a caller should hold on to the result.
    /// </summary>
    public static Template<ParticleEffect> FriendlyMuzzleFlash { get; } = MuzzleFlash(Cyan);

    public static Template<ParticleEffect> HostileMuzzleFlash { get; } = MuzzleFlash(Red);

    public static Template<ParticleEffect> FriendlyHit { get; } = Hit(Cyan);

    public static Template<ParticleEffect> HostileHit { get; } = Hit(Red);

    /// <summary>At the feet of a machine that has died.</summary>
    public static Template<ParticleEffect> Death { get; } = Once("Death",
        new(Ball, Color.Hex(Blaze))
        {
            Count = 5,
            Size = (0.25f, 0.5f),
            Reach = 0.45f,
            Offset = Chest,
            EndColor = Color.Hex(Fire),
        },
        new(Chunk, Color.Hex(Scarlet)) { Count = 5, Lifetime = 0.7f, Reach = 2, Spread = (20, 70), Rise = -2, Offset = Chest },
        new(Chunk, Color.Hex(Steel)) { Count = 5, Lifetime = 0.7f, Reach = 1.7f, Spread = (20, 70), Rise = -2, Offset = Chest },
        new(Spark, Color.Hex(Amber)) { Count = 8, Reach = 1.9f, Offset = Chest },
        new(ParticleShape.Glow, Color.Hex(Orange, 0.6f)) { Lifetime = 0.2f, Size = (1, 1.6f), Offset = Chest },
        new(ParticleShape.Lamp, Color.Hex(Orange, 0.6f)) { Size = (2.6f, 2.6f) });

    /// <summary>
    /// The ring widens from 0.4 to 1.5 while the tall curtain narrows from 1.1 to 0.6, all within
    /// the same half second.
    /// </summary>
    public static Template<ParticleEffect> Spawn { get; } = Once("Spawn",
        new(Ring, Color.Hex(Red)) { Lifetime = 0.5f, Size = (0.4f, 1.5f) },
        new(Curtain, Color.Hex(Red, 0.9f)) { Lifetime = 0.5f, Size = (1.1f, 0.6f), Height = 3 },
        new(Spark, Color.Hex(Red)) { Count = 9, Lifetime = 0.5f, Scatter = 1, Spread = (0, 0), Reach = 2.6f },
        new(ParticleShape.Lamp, Color.Hex(Red, 0.6f)) { Lifetime = 0.5f, Size = (2.6f, 2.6f) });

    public static Template<ParticleEffect> Heal { get; } = Uplift("Heal", Green);

    public static Template<ParticleEffect> Rescue { get; } = Uplift("Rescue", Cyan);

    public static Template<ParticleEffect> Sparkle { get; } = Once("Sparkle",
        new(Spark, Color.Hex(Amber)) { Count = 7, Reach = 1, Size = (0.07f, 0.03f), Offset = Chest / 2 },
        new(ParticleShape.Glow, Color.Hex(Amber)) { Lifetime = 0.2f, Size = (0.4f, 0.8f), Offset = Chest / 2 });

    /// <summary>
    /// Computed on each read, and it has to stay so: the static templates above, such as Death,
    /// read it while the class initializes. Initializers run in the order of the text, so a field
    /// set down here would still be zero for them.
    /// </summary>
    private static Vector3 Chest => new(0, 0.9f, 0);

    /// <summary>A copy that stays on its owner and waits to be played, again and again.</summary>
    public static ParticleEffect Reusable(this Template<ParticleEffect> burst)
    {
        // Scaled makes a new effect for each build, so these settings touch this copy alone. They
        // replace the ending that would deactivate the object, which here belongs to the owner's
        // effect and must stay ready for the next play.
        var effect = burst.Build();
        (effect.PlaysOnEnable, effect.Ending) = (false, EffectEnding.Stay);
        return effect;
    }

    /// <summary>
    /// One spark points straight along z and three more fan out around it. The longest lifetime is
    /// 0.1 s, shorter than the 0.14 s between SMG shots, so one flash fades before the next.
    /// </summary>
    public static Template<ParticleEffect> MuzzleFlash(int paint) => Once("Muzzle flash",
        new(ParticleShape.Glow, Color.Hex(paint, 0.8f)) { Lifetime = 0.08f, Size = (0.55f, 0.75f), Offset = new(0, 0, 0.2f) },
        new(Spark, Color.Hex(paint))
        {
            Lifetime = 0.08f,
            Size = (0.16f, 0.2f),
            Direction = Vector3.UnitZ,
            Spread = (0, 0),
            Reach = 0.4f,
            Offset = new(0, 0, 0.8f),
        },
        new(Spark, Color.Hex(paint)) { Count = 3, Lifetime = 0.08f, Direction = Vector3.UnitZ, Spread = (30, 50), Reach = 0.9f },
        new(ParticleShape.Lamp, Color.Hex(paint, 0.3f)) { Lifetime = 0.1f, Size = (2.5f, 2.5f) });

    /// <summary>
    /// Only the glow takes the colour of the side that fired; the sparks are the same for both.
    /// </summary>
    public static Template<ParticleEffect> Hit(int paint) => Once("Hit",
        new(ParticleShape.Glow, Color.Hex(paint, 0.9f)) { Lifetime = 0.14f, Size = (0.5f, 0.7f) },
        new(Spark, Color.Hex(Flame)) { Count = 6, Lifetime = 0.22f, Size = (0.11f, 0.06f), Spread = (20, 100), Reach = 1.2f });

    /// <summary>Its ring runs out to <paramref name="radius"/>.</summary>
    public static Template<ParticleEffect> Explosion(float radius) => Scaled("Explosion", scale: radius / ExplosionRadius,
        new(Ball, Color.Hex(Smoulder))
        {
            Count = 8,
            Lifetime = 0.75f,
            Size = (0.1f, 0.58f),
            Reach = 1.7f,
            Spread = (45, 80),
            Rise = 0.9f,
            Offset = Chest / 2,
            EndColor = Color.Hex(Navy),
        },
        new(Ball, Color.Hex(Fire))
        {
            Count = 8,
            Lifetime = 0.55f,
            Size = (0.25f, 0.66f),
            Reach = 1.25f,
            Spread = (35, 80),
            Rise = 0.4f,
            Offset = Chest * 0.7f,
            EndColor = Color.Hex(0xB8301C),
        },
        new(Ball, Color.Hex(Blaze))
        {
            Count = 5,
            Lifetime = 0.42f,
            Size = (0.4f, 0.55f),
            Reach = 0.7f,
            Spread = (0, 50),
            Offset = Chest,
            EndColor = Color.Hex(0xFF6A1C),
        },
        new(Spike, Color.Hex(0xFF9A26))
        {
            Count = 11,
            Size = (0.34f, 0.34f),
            Reach = 2.5f,
            Spread = (68, 88),
            Offset = Chest / 2,
        },
        new(Chunk, Color.Hex(Gunmetal)) { Count = 7, Lifetime = 0.7f, Reach = 3, Spread = (30, 65), Rise = -2.2f },
        new(Spark, Color.Hex(Amber)) { Count = 14, Lifetime = 0.4f, Reach = 3.2f, Spread = (30, 90), Offset = Chest },
        new(ParticleShape.Glow, Color.Hex(Orange, 0.5f)) { Lifetime = 0.35f, Size = (2, 2.8f), Offset = Chest },
        new(Ring, Color.Hex(0xFFB050, 0.8f)) { Lifetime = 0.4f, Size = (0.6f, 2.3f) },
        new(Curtain, Color.Hex(Orange, 0.4f)) { Lifetime = 0.4f, Size = (0.6f, 2.28f), Height = 0.6f },
        new(ParticleShape.Lamp, Color.Hex(0xFF7A20)) { Lifetime = 0.6f, Size = (4, 4.8f) });

    /// <summary>
    /// The radius goes into the emitters instead of the object's scale, so the curtain's height and
    /// the glow keep their size however wide the wave is. For a radius of 5 the first ring ends at
    /// 5, the second at 4.25 and the lamp at 7. The second ring starts 0.08 s late and so outlasts
    /// the given seconds by as much.
    /// </summary>
    public static Template<ParticleEffect> EmpWave(float radius, float seconds = 0.6f) => Once("EMP wave",
        new(Ring, Color.Hex(Cyan)) { Lifetime = seconds, Size = (0.5f, radius) },
        new(Ring, Color.Hex(White, 0.6f)) { Lifetime = seconds, Delay = 0.08f, Size = (0.2f, radius * 0.85f) },
        new(Curtain, Color.Hex(Cyan, 0.8f)) { Lifetime = seconds, Size = (0.5f, radius), Height = 1.8f },
        new(Spark, Color.Hex(Blue))
        {
            Count = 22,
            Lifetime = seconds,
            Size = (0.16f, 0.1f),
            Reach = radius,
            Spread = (84, 90),
            Offset = Chest / 2,
        },
        new(ParticleShape.Glow, Color.Hex(Cyan, 0.7f)) { Lifetime = 0.25f, Size = (1.2f, 2.6f), Offset = Chest },
        new(ParticleShape.Lamp, Color.Hex(Cyan, 0.6f)) { Lifetime = seconds, Size = (2, radius * 1.4f) });

    /// <summary>
    /// Heal and Rescue differ only in name and colour, so a change here alters both. The glows
    /// start scattered over 0.9, close to the 0.95 that the curtain widens to, and rise almost
    /// straight.
    /// </summary>
    private static Template<ParticleEffect> Uplift(string name, int paint) => Once(name,
        new(Ring, Color.Hex(paint)) { Lifetime = 0.6f, Size = (0.4f, 1.3f) },
        new(Curtain, Color.Hex(paint, 0.6f)) { Lifetime = 0.7f, Size = (0.6f, 0.95f), Height = 2.2f },
        new(ParticleShape.Glow, Color.Hex(paint))
        {
            Count = 12,
            Lifetime = 0.8f,
            Size = (0.3f, 0.2f),
            Scatter = 0.9f,
            Spread = (0, 8),
            Reach = 2.6f,
        },
        new(ParticleShape.Lamp, Color.Hex(paint, 0.45f)) { Lifetime = 0.7f, Size = (2.5f, 2.5f) });

    private static Template<ParticleEffect> Once(string name, params Emitter[] emitters) => Scaled(name, scale: 1, emitters);

    /// <summary>
    /// Resizes an effect through its object, so that emitters written for one size serve for
    /// others. Explosion is written for a radius of 2.3: asked for 4.6 it passes a scale of 2, and
    /// its ring, which ends at 2.3, then reaches 4.6. Lifetimes and particle counts are not changed
    /// by this.
    /// </summary>
    private static Template<ParticleEffect> Scaled(string name, float scale, params Emitter[] emitters) => new(name, () =>
    {
        var effect = new ParticleEffect(emitters) { Ending = EffectEnding.Deactivate }.OnNewObject();
        effect.Transform.LocalScale = new Vector3(scale);
        return effect;
    });
}
