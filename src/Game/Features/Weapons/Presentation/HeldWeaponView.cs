using ActionKit.Weapons;
using Engine.UI;
using Game.Logic.Store;

namespace Game.Features.Weapons.Presentation;

/// <summary>How much the magazine of the player's weapon holds.</summary>
public sealed class HeldWeaponView : Component
{
    [Inject] private PlayerStore playerStore = null!;

    private int shownSize;

    public required Label MagazineText { get; init; }

    // Perks change the magazine in the middle of a raid.
    protected override void OnLateUpdate()
    {
        if (playerStore.Player?.FindAbility<WeaponHolder>()?.CurrentWeapon is not { } weapon || weapon.MagazineSize == shownSize)
            return;

        shownSize = weapon.MagazineSize;
        MagazineText.Text = $"/{shownSize}";
    }
}
