using ActionKit.Characters;
using ActionKit.Weapons;
using Engine.UI;

namespace ActionKit.Displays;

/// <summary>Shows how full the magazine of the player's weapon is.</summary>
public sealed class AmmoDisplay : Component
{
    public required Image Fill { get; init; }

    protected override void OnLateUpdate()
    {
        var weapon = Character.Player?.FindAbility<WeaponHolder>()?.CurrentWeapon;
        Fill.FillAmount = weapon is null ? 0 : Scalar.InverseLerp(0, weapon.MagazineSize, weapon.AmmoLoaded);
    }
}
