/*
 * Shows the store's ammo count and reload overlay, changing them only when the store reports a new
 * value.
 */
using Engine.UI;
using Game.Features.Weapons.Application;

namespace Game.Features.Weapons.Presentation;

public sealed class WeaponReloadHudView : Component
{
    [Inject] private WeaponReloadHudStore store = null!;

    public required SceneObject OverlayRoot { get; init; }

    public required Image ReloadOverlay { get; init; }

    public required Label AmmoLeft { get; init; }

    protected override void OnCreate() => ReloadOverlay.FillAmount = 0;

    protected override void OnStart()
    {
        store.AmmoLeft.Subscribe(ammo => AmmoLeft.Text = $"{ammo}").AddTo(this);
        // Deconstruction follows the parameter order of WeaponReloadHudState, so reordering its
        // parameters would break this line.
        store.State.Subscribe(state => (OverlayRoot.Active, ReloadOverlay.FillAmount) = state).AddTo(this);
    }
}
