using ActionKit.Pools;

namespace ActionKit.Feedbacks;

/// <summary>Leaves an effect in the world that outlives whatever caused it. The effect must deactivate itself.</summary>
public sealed class EffectFeedback(Template effect, Vector3 offset = default) : IFeedback
{
    public void Play(Vector3 position, float intensity) => SharedPools.Of(effect).Spawn(position + offset);
}
