using Game.Logic.Store;

namespace Game.Tools;

public sealed class LowHealthVignette : Component
{
    private const float LowShare = 0.3f;

#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private PlayerStore playerStore = null!;
#pragma warning restore IDE0044

    public required SceneObject Vignette { get; init; }

    protected override void OnStart() => playerStore.Health.Subscribe(share => Vignette.Active = share <= LowShare).AddTo(this);
}
