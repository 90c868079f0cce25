using Game.Features.Weapons.Application;

namespace Game.Views.Game;

public sealed class ReloadingView : Component
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private WeaponReloadHudStore store = null!;
#pragma warning restore IDE0044

    public required SceneObject ReloadingGroup { get; init; }

    protected override void OnStart() => store.State.Subscribe(state => ReloadingGroup.Active = state.IsReloading).AddTo(this);
}
