using ActionKit.Pools;

namespace ActionKit.Feedbacks;

/// <summary>Switches an object on or off. One that carries an <see cref="Expiring"/> starts its lifetime anew.</summary>
public sealed class ActivateFeedback(SceneObject target, bool active = true) : IFeedback
{
    public void Play(Vector3 position, float intensity)
    {
        target.Get<Expiring>()?.RestartLifetime();
        target.Active = active;
    }
}
