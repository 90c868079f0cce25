using ActionKit.Feedbacks;
using ActionKit.Weapons;
using Content.Effects;
using Engine.Audio;
using Engine.Rendering;

namespace Content.Actors;

/// <summary>What all guns share. The gun one sees is part of the body, so a muzzle is measured from the body's feet.</summary>
internal static class Guns
{
    public static Vector3 Grip { get; } = new WeaponHolder().HoldOffset;

    /// <summary>
    /// Shots start nearer the middle than a gun held to one side, or they would pass beside what they are aimed at.
    /// </summary>
    public static Vector3 SpawnOffset(Vector3 muzzle) => (muzzle with { X = muzzle.X / 2 }) - Grip;

    /// <summary>Mounts a muzzle flash on the gun and returns what plays it.</summary>
    public static FeedbackPlayer Report(this SceneObject gun, Vector3 muzzle, Template<ParticleEffect> flash, AudioClip sound)
    {
        var effect = flash.Reusable();
        gun.AddChild(effect.Object.At(muzzle - Grip));
        return [new ParticleFeedback(effect), new SoundFeedback(sound)];
    }
}
