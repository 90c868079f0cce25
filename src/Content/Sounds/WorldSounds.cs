/*
 * Holds the clips for things that happen in the world, layered from tones in the same way as the
 * interface's. All but the helicopter are written to play through once.
 */
using Engine.Audio;
using static Content.Sounds.Synthesis.Synth;

namespace Content.Sounds;

public static class WorldSounds
{
    /// <summary>
    /// Serves as both fade-in and fade-out of the helicopter's layers, which last 1 s plus this.
    /// With starts 1 s apart, the fades mirror each other and add up to 1, and 11 pulses per second
    /// return to the same phase.
    /// </summary>
    private const float Overlap = AudioSource.LoopOverlap;

    public static AudioClip DoorSlide { get; } = Effect(0.3f,
    [
        Hiss(2400, 0.3f).To(900).Swelling(0.03f).Times(0.4f),
        Rumble(220, 0.5f).To(420).Swelling(0.08f).Held(0.15f).Times(0.5f),
        Sine(130, 0.15f).To(65).At(0.44f),
    ]);

    /// <summary>Made to loop: a whole number of rotor beats lies between one start and the next.</summary>
    public static AudioClip Helicopter { get; } = Cue(0.3f,
    [
        Rumble(340, 1 + Overlap).Swelling(Overlap).Held(Overlap).Pulsing(11),
        Brass(66, 1 + Overlap).Swelling(Overlap).Held(Overlap).Pulsing(11).Times(0.6f),
        Hiss(1300, 1 + Overlap).Swelling(Overlap).Held(Overlap).Times(0.07f),
    ]);

    public static AudioClip ChestOpen { get; } =
        Cue(0.34f, [Mallet(G3, 0.12f).To(C3), Hiss(1200, 0.06f).Times(0.5f), .. Bell(E5, 0.35f).At(0.1f).Then(0.06f, A5, C6)]);

    public static AudioClip Heal { get; } = Cue(0.28f, [.. Sine(G4, 0.42f).Swelling(0.05f).Then(0.08f, C5, E5, G5)]);

    public static AudioClip HostageFreed { get; } =
        Cue(0.38f, [.. Mallet(E5, 0.22f).Then(0.1f, G5, E5), .. Bell(C6, 0.55f).At(0.3f).Times(0.7f).Then(0, E5)]);
}
