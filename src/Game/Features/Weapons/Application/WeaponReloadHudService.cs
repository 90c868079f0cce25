/*
 * Reads the held weapon each frame and writes its ammo and reload progress to the HUD store. A
 * spawn supplies the weapon holder; until then the HUD shows no ammo and no reload.
 */
using ActionKit.Weapons;
using Game.Loaders.Game;

namespace Game.Features.Weapons.Application;

/// <summary>Samples the weapon in the player's hand for the HUD.</summary>
public sealed class WeaponReloadHudService(ISubscriber<PlayerSpawnedSignal> playerSpawned, WeaponReloadHudStore store)
    : IInitializable, IDisposable
{
    private DisposableBag subscriptions;
    private WeaponHolder? hand;
    private Reload? reload;

    public void Initialize()
    {
        playerSpawned.Subscribe(OnPlayerSpawned).AddTo(ref subscriptions);
        Ticks.EveryFrame.Subscribe(_ => Show(hand?.CurrentWeapon)).AddTo(ref subscriptions);
    }

    public void Dispose() => subscriptions.Dispose();

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        hand = signal.Player.FindAbility<WeaponHolder>();
        // Clears what the last character left behind, before the next frame samples the new one.
        Show(null);
    }

    private void Show(Weapon? weapon)
    {
        store.SetAmmoLeft(weapon?.AmmoLoaded ?? 0);
        // The start time is taken on the first frame that shows this weapon reloading. Leaving the
        // state or switching weapons discards it.
        if (weapon is not { State: WeaponState.Reload })
            reload = null;
        else if (reload?.Weapon != weapon)
            reload = new Reload(weapon, Frame.Time, weapon.ReloadTime);

        // Half a second into a 2 second reload, 0.75 is still to come. A reload time of 0 hides
        // the overlay and avoids a division by zero.
        if (reload is { Seconds: > 0 } running)
            store.SetReloading(Scalar.Clamp01(1 - (Frame.Time - running.StartedAt) / running.Seconds));
        else
            store.Hide();
    }

    private readonly record struct Reload(Weapon Weapon, float StartedAt, float Seconds);
}
