/*
 * Describes the interface's clips as layers of short tones, which Cue or Effect turns into audio.
 * A layer starts as a timbre with a pitch and a length, and chained calls add a glide, a delay, a
 * gain or a slower attack. Then comes last in a chain, because it returns a sequence of tones,
 * which is spread into the list with two dots; whatever was set before it applies to all its
 * notes. The clips are built once, when the class is initialized, and are shared afterwards.
 */
using Engine.Audio;
using static Content.Sounds.Synthesis.Synth;

namespace Content.Sounds;

/// <summary>The interface is wood and bells: rising for what is gained, falling for what is closed or refused.</summary>
public static class UiSounds
{
    public static AudioClip ButtonClick { get; } = Cue(0.3f, [Mallet(G5, 0.07f).To(E5), Hiss(3000, 0.015f).Times(0.2f)]);

    public static AudioClip ButtonPress { get; } = Cue(0.12f, [Mallet(C5, 0.04f).To(G4)]);

    public static AudioClip WindowOpen { get; } =
        Cue(0.24f, [Sine(G4, 0.2f).To(G5).Swelling(0.04f), Hiss(700, 0.2f).To(2400).Swelling(0.07f).Times(0.25f)]);

    public static AudioClip WindowClose { get; } =
        Cue(0.22f, [Sine(E5, 0.16f).To(E4).Swelling(0.02f), Hiss(2000, 0.16f).To(600).Swelling(0.03f).Times(0.25f)]);

    /// <summary>
    /// Three brass notes start at 0, 0.11 and 0.22 s. The chord enters at 0.36 s, before the last
    /// of them ends at 0.44 s, so no gap opens. Its interval of 0 makes its four pitches start
    /// together.
    /// </summary>
    public static AudioClip WinScreenOpen { get; } = Cue(0.5f,
    [
        .. Brass(G4, 0.22f).Swelling(0.015f).Then(0.11f, C5, E5),
        .. Brass(C5, 1.1f).At(0.36f).Swelling(0.03f).Times(0.55f).Then(0, E5, G5, C4),
        .. Bell(C6, 0.7f).At(0.4f).Times(0.35f).Then(0.09f, E6, G6, C7),
    ]);

    public static AudioClip TabSwitch { get; } = Cue(0.24f, [.. Mallet(D5, 0.07f).Then(0.04f, A5)]);

    /// <summary>
    /// The rising sine peaks when its attack ends at 0.16 s and is gone by 0.22 s. The thud and the
    /// first bell both start at 0.18 s, so they land as the rise collapses; move them together with
    /// it.
    /// </summary>
    public static AudioClip MergeSuccess { get; } = Cue(0.46f,
    [
        Sine(C4, 0.22f).To(C6).Swelling(0.16f).Times(0.6f),
        Sine(160, 0.2f).To(70).At(0.18f),
        .. Bell(G5, 0.65f).At(0.18f).Times(0.6f).Then(0.035f, C6, E6, G6),
    ]);

    public static AudioClip AbilityUpgradeSuccess { get; } =
        Cue(0.38f, [.. Reed(D5, 0.16f).Times(0.6f).Then(0.06f, G5, A5), Bell(D6, 0.55f).At(0.18f)]);

    public static AudioClip CharacterUpgradeSuccess { get; } =
        Cue(0.42f, [.. Mallet(C5, 0.25f).Then(0.065f, E5, G5), .. Bell(C6, 0.6f).At(0.2f).Times(0.7f).Then(0, G5, C4)]);

    public static AudioClip ChoiceSelect { get; } = Cue(0.36f, [Mallet(E5, 0.14f), Bell(B5, 0.36f).At(0.06f)]);

    public static AudioClip ItemSelect { get; } = Effect(0.26f, [Sine(480, 0.08f).To(1100)]);

    public static AudioClip ItemMove { get; } =
        Effect(0.32f, [Mallet(E4, 0.11f).To(A3), Hiss(1800, 0.03f).Times(0.35f), Mallet(A4, 0.07f).At(0.05f).Times(0.5f)]);

    /// <summary>
    /// Repeating G3 gives the same falling note twice. Then scales the end pitch by the ratio of
    /// the pitches, here 1, so both fall to 175 Hz, the second starting as the first ends at 0.1 s.
    /// </summary>
    public static AudioClip ItemInvalid { get; } = Cue(0.3f, [.. Reed(G3, 0.1f).To(175).Swelling(0.008f).Then(0.1f, G3)]);

    /// <summary>
    /// Held keeps the glide at strength until 0.15 s, so the 26 pulses per second stay audible, and
    /// the bell enters during its fade.
    /// </summary>
    public static AudioClip ItemConvert { get; } =
        Cue(0.3f, [Sine(A5, 0.3f).To(A4).Held(0.15f).Pulsing(26).Times(0.6f), Bell(E6, 0.3f).At(0.24f)]);

    public static AudioClip LootClaim { get; } = Cue(0.36f, [.. Mallet(G5, 0.28f).Then(0.055f, C6, D6, G6)]);

    public static AudioClip CoinPickup { get; } = Cue(0.18f, [Bell(B5, 0.07f).Times(0.7f), Bell(E6, 0.22f).At(0.045f)]);

    public static AudioClip DoorUnlock { get; } = Cue(0.42f,
    [
        .. Hiss(2200, 0.035f).Times(0.7f).Then(0.07f, 1500),
        Sine(150, 0.16f).To(80).At(0.07f),
        .. Bell(G4, 0.4f).At(0.16f).Times(0.6f).Then(0.09f, D5),
    ]);

    public static AudioClip PurchaseSuccess { get; } =
        Cue(0.38f, [Hiss(3200, 0.05f).Times(0.4f), Mallet(G5, 0.1f), .. Bell(C6, 0.5f).At(0.08f).Times(0.7f).Then(0.01f, E6)]);

    public static AudioClip PurchaseFailed { get; } =
        Cue(0.32f, [Reed(E4, 0.16f).Swelling(0.01f), Reed(A3, 0.3f).At(0.12f).Swelling(0.01f)]);

    public static AudioClip SellSuccess { get; } = Cue(0.3f, [.. Bell(E6, 0.2f).Then(0.05f, C6, G6, D6, A6)]);

    public static AudioClip PlayButtonPressed { get; } = Cue(0.5f,
    [
        Sine(150, 0.3f).To(55).Times(1.4f),
        Hiss(500, 0.5f).To(3000).Swelling(0.16f).Times(0.3f),
        .. Brass(G3, 0.16f).Swelling(0.012f).Times(0.5f).Then(0, G4),
        .. Brass(C4, 0.6f).At(0.12f).Swelling(0.02f).Times(0.5f).Then(0, G4, C5),
    ]);

    public static AudioClip GadgetUse { get; } =
        Effect(0.3f, [Reed(A4, 0.14f).To(E6).Swelling(0.015f), Hiss(900, 0.22f).To(2600).Swelling(0.05f).Times(0.6f)]);
}
