/*
 * Defines the sounds of combat as short lists of tones, each mixed into one clip. The first
 * argument is the clip's peak: the mix is rescaled to it, so Times only balances tones against
 * each other and never makes the clip louder. A clip lasts until its last tone ends, and its name
 * is taken from the property. Effect lets the pitch vary a little between plays, while Cue keeps
 * it fixed. Noise is seeded by a tone's place in the list, so reordering tones changes how hisses
 * and rumbles come out.
 */
using Engine.Audio;
using static Content.Sounds.Synthesis.Synth;

namespace Content.Sounds;

/// <summary>The more often a sound is heard, the shorter and quieter it is.</summary>
public static class CombatSounds
{
    public static AudioClip SmgShot { get; } =
        Effect(0.24f, [Sine(330, 0.085f).To(90), Hiss(2200, 0.06f).To(800).Times(0.7f)]);

    public static AudioClip PiercerShot { get; } =
        Effect(0.32f, [Reed(1300, 0.2f).To(220).Times(0.45f), Sine(210, 0.16f).To(65), Hiss(3600, 0.09f).To(1400).Times(0.5f)]);

    /// <summary>
    /// The two late hisses start at 0.27, when the blast is nearly over, and they make the clip
    /// longer than the 0.3 of its rumble.
    /// </summary>
    public static AudioClip ShotgunShot { get; } = Effect(0.44f,
    [
        Rumble(2600, 0.3f).To(260),
        Sine(170, 0.22f).To(48),
        .. Hiss(1400, 0.035f).At(0.27f).Times(0.22f).Then(0.08f, 2000),
    ]);

    public static AudioClip DroneShot { get; } = Effect(0.14f, [Sine(1500, 0.075f).To(560), Hiss(3000, 0.02f).Times(0.25f)]);

    public static AudioClip EmpShot { get; } = Effect(0.42f,
    [
        Sine(190, 0.5f).To(48),
        Brass(720, 0.48f).To(110).Swelling(0.015f).Pulsing(32).Times(0.6f),
        Hiss(3800, 0.4f).To(700).Pulsing(45).Times(0.35f),
    ]);

    public static AudioClip EnemyShot { get; } = Effect(0.2f, [Reed(560, 0.13f).To(170), Hiss(1100, 0.05f).Times(0.5f)]);

    public static AudioClip SniperShot { get; } =
        Effect(0.4f, [Hiss(4200, 0.07f).To(1500), Sine(1700, 0.2f).To(200).Times(0.5f), Rumble(900, 0.5f).To(150).Times(0.6f)]);

    /// <summary>
    /// A delay of 0 makes the second tone sound together with the first instead of after it.
    /// </summary>
    public static AudioClip LaserShot { get; } =
        Effect(0.22f, [.. Brass(520, 0.42f).To(400).Swelling(0.025f).Held(0.25f).Pulsing(38).Then(0, 786)]);

    /// <summary>
    /// The factor of 1.3 makes the low sine dominate the mix; the peak stays at 0.46.
    /// </summary>
    public static AudioClip CannonShot { get; } =
        Effect(0.46f, [Sine(150, 0.34f).To(42).Times(1.3f), Rumble(1100, 0.36f).To(130), Mallet(300, 0.08f).To(180).Times(0.5f)]);

    /// <summary>The warning while an enemy winds up its attack.</summary>
    public static AudioClip Charge { get; } = Effect(0.15f, [Reed(260, 0.55f).To(880).Swelling(0.35f).Held(0.08f).Pulsing(18)]);

    /// <summary>
    /// Both pairs use the same delay of 0.13, so each hiss falls together with a mallet stroke.
    /// Change the two delays together.
    /// </summary>
    public static AudioClip Reload { get; } =
        Effect(0.18f, [.. Hiss(1300, 0.04f).Then(0.13f, 2300), .. Mallet(310, 0.05f).Times(0.6f).Then(0.13f, 470)]);

    public static AudioClip Hit { get; } = Effect(0.17f, [Mallet(430, 0.06f).To(210), Hiss(1700, 0.03f).Times(0.5f)]);

    /// <summary>
    /// The shortest and quietest sound here, as stray bullets can set it off many times in a row.
    /// </summary>
    public static AudioClip WallHit { get; } = Effect(0.08f, [Hiss(2600, 0.045f).To(1500), Sine(900, 0.03f).Times(0.4f)]);

    /// <summary>
    /// The sine enters at 0.07, just after the hiss has swelled to its full strength at 0.06, and
    /// ends last, so the clip lasts 0.18.
    /// </summary>
    public static AudioClip Melee { get; } =
        Effect(0.28f, [Hiss(500, 0.13f).To(1900).Swelling(0.06f).Times(0.7f), Sine(190, 0.11f).To(80).At(0.07f)]);

    public static AudioClip PlayerHurt { get; } =
        Effect(0.42f, [Brass(240, 0.2f).To(115).Times(0.7f), Sine(130, 0.18f).To(55), Rumble(1300, 0.09f).Times(0.6f)]);

    /// <summary>
    /// A cue, because its three falling notes belong to the common key and a varied pitch would put
    /// them out of tune.
    /// </summary>
    public static AudioClip PlayerDeath { get; } = Cue(0.52f,
    [
        Rumble(1200, 0.6f).To(100),
        Sine(140, 0.7f).To(40),
        .. Reed(E4, 0.55f).At(0.12f).Swelling(0.02f).Times(0.5f).Then(0.24f, C4, A3),
    ]);

    public static AudioClip EnemyDeath { get; } =
        Effect(0.28f, [Reed(400, 0.22f).To(75).Times(0.7f), Rumble(1900, 0.18f).To(300), Sine(700, 0.05f).To(1200).Times(0.4f)]);

    public static AudioClip HeavyDeath { get; } =
        Effect(0.44f, [Brass(210, 0.55f).To(45).Pulsing(16).Times(0.7f), Rumble(1400, 0.55f).To(110), Sine(110, 0.4f).To(40)]);

    /// <summary>
    /// The highest peak of these sounds, and the longest, at 0.85 seconds.
    /// </summary>
    public static AudioClip Explosion { get; } =
        Effect(0.58f, [Rumble(1700, 0.85f).To(70), Sine(115, 0.55f).To(34).Times(1.2f), Hiss(2600, 0.14f).To(700).Times(0.4f)]);

    public static AudioClip Dash { get; } = Effect(0.24f, [Hiss(420, 0.27f).To(2400).Swelling(0.07f)]);

    public static AudioClip Spawn { get; } = Effect(0.16f,
    [
        Sine(160, 0.34f).To(640).Swelling(0.14f).Pulsing(24),
        Hiss(600, 0.32f).To(2200).Swelling(0.14f).Times(0.3f),
    ]);

    /// <summary>
    /// Two voices in step, A3 under E4 and then A3 under C4. They share their swell, hold and
    /// delay, so a change to one voice's timing must be made to the other as well.
    /// </summary>
    public static AudioClip WaveSpawn { get; } = Cue(0.3f,
    [
        .. Brass(A3, 0.3f).Swelling(0.04f).Held(0.14f).Then(0.32f, A3),
        .. Brass(E4, 0.3f).Swelling(0.04f).Held(0.14f).Times(0.5f).Then(0.32f, C4),
    ]);
}
