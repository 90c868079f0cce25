/*
 * Passes ammo and reload state from the sampling service to the HUD view as reactive values, so
 * neither needs to know the other.
 */
namespace Game.Features.Weapons.Application;

/// <param name="FillAmount">The share of the reload that is still to come.</param>
public readonly record struct WeaponReloadHudState(bool IsReloading, float FillAmount)
{
    /// <summary>
    /// The default value has IsReloading false and a fill of 0.
    /// </summary>
    public static WeaponReloadHudState Hidden => default;
}

public sealed class WeaponReloadHudStore : IDisposable
{
    private readonly ReactiveProperty<int> ammoLeft = new();
    private readonly ReactiveProperty<WeaponReloadHudState> state = new(WeaponReloadHudState.Hidden);

    public ReadOnlyReactiveProperty<int> AmmoLeft => ammoLeft;

    public ReadOnlyReactiveProperty<WeaponReloadHudState> State => state;

    /// <summary>
    /// Setting an equal value notifies nobody, so it can be called each frame without redrawing the
    /// text.
    /// </summary>
    public void SetAmmoLeft(int ammo) => ammoLeft.Value = ammo;

    public void SetState(WeaponReloadHudState value) => state.Value = value;

    public void SetReloading(float fillAmount) => SetState(new WeaponReloadHudState(IsReloading: true, fillAmount));

    public void Hide() => SetState(WeaponReloadHudState.Hidden);

    public void Dispose() => Disposable.Dispose(ammoLeft, state);
}
