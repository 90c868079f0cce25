/*
 * Keeps ReloadingGroup active exactly while the store's state says IsReloading, from OnStart until
 * the component is destroyed.
 */
using Game.Features.Weapons.Application;

namespace Game.Views.Game;

public sealed class ReloadingView : Component
{
    [Inject] private WeaponReloadHudStore store = null!;

    public required SceneObject ReloadingGroup { get; init; }

    protected override void OnStart() => store.State.Subscribe(state => ReloadingGroup.Active = state.IsReloading).AddTo(this);
}
