/*
 * Binds a label, a fill image and a group of objects to one weapon slot: OnStart combines the
 * slot's weapon with its ammunition, and Show redraws everything when either changes.
 */
using Engine.UI;
using Game.GameInventory;

namespace Game.Views.HUD;

/// <summary>The ammunition of one of the loadout's weapon slots.</summary>
public sealed class HudAmmoDisplay : Component
{
    [Inject] private WeaponStore weaponStore = null!;

    public int SlotIndex { get; init; }

    public required Label AmmoText { get; init; }

    public required Image Fill { get; init; }

    /// <summary>Hidden while the slot holds no weapon.</summary>
    public IReadOnlyList<SceneObject> DisableGroup { get; init; } = [];

    protected override void OnStart()
    {
        // An index for which the store has no slot leaves the widgets as they were laid out.
        if (weaponStore.GetWeaponFromSlot(SlotIndex) is not { } slot)
            return;

        slot.InventoryWeapon.CombineLatest(slot.Ammo, (weapon, ammo) => (weapon, ammo))
            .Subscribe(now => Show(now.weapon is not null, now.ammo))
            .AddTo(this);
    }

    private void Show(bool hasWeapon, WeaponStore.WeaponAmmo ammo)
    {
        foreach (var part in DisableGroup)
            part.Active = hasWeapon;
        AmmoText.Text = hasWeapon ? $"{ammo.Current}/{ammo.Max}" : "";
        // With 12 of 30 rounds left the image is filled to 0.4.
        Fill.FillAmount = hasWeapon ? Scalar.InverseLerp(0, ammo.Max, ammo.Current) : 0;
    }
}
