/*
 * Shows the vignette while the health share is at or below 0.3, and hides it above that.
 */
using Game.Logic.Store;

namespace Game.Tools;

public sealed class LowHealthVignette : Component
{
    private const float LowShare = 0.3f;

    [Inject] private PlayerStore playerStore = null!;

    public required SceneObject Vignette { get; init; }

    protected override void OnStart() => playerStore.Health.Subscribe(share => Vignette.Active = share <= LowShare).AddTo(this);
}
