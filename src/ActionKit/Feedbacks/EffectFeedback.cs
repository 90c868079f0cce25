using ActionKit.Pools;
using Engine.Rendering;

namespace ActionKit.Feedbacks;

/// <summary>
/// Leaves a pooled effect in the world that outlives whatever caused it. Particles return to the pool when they have played
/// out; anything else needs a lifetime.
/// </summary>
public sealed class EffectFeedback(Template effect, Vector3 offset = default) : IFeedback
{
    public void Play(Vector3 position, float intensity) =>
        SharedPools.Of(effect).Spawn(position + offset)?.Get<ParticleEffect>()?.Ending = EffectEnding.Deactivate;
}
