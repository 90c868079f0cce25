using ActionKit.Weapons;
using Engine.UI;
using Game.Logic.Store;

namespace Game.Features.Weapons.Presentation;

/// <summary>How much the magazine of the player's weapon holds.</summary>
public sealed class HeldWeaponView : Component
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private PlayerStore playerStore = null!;
#pragma warning restore IDE0044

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
