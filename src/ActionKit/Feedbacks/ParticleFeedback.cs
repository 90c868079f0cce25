using Engine.Rendering;

namespace ActionKit.Feedbacks;

/// <summary>Restarts an effect where it is, such as a flash that stays on its muzzle.</summary>
public sealed class ParticleFeedback(ParticleEffect effect) : IFeedback
{
    public void Play(Vector3 position, float intensity)
    {
        effect.Object.Active = true;
        effect.Play();
    }
}
