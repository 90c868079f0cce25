/*
 * Shows a fixed error banner through the current GameAlertView, or does nothing without one.
 */
using Game.Views.Alert.Signals;

namespace Game.Views.Alert;

public sealed class OutOfAmmoAlert : Component
{
    public void Play() => GameAlertView.Instance?.OnAlert(new AlertSignal("Out of ammo!", IsError: true));
}
