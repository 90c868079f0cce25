using ActionKit.Weapons;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Logic.Store;

namespace Game.Features.Weapons.Presentation;

/// <summary>Which weapon the ammunition count belongs to, and how much its magazine holds.</summary>
public sealed class HeldWeaponView : Component
{
    [Inject] private readonly PlayerStore playerStore = null!;
    [Inject] private readonly PlayerAbilitySetup abilitySetup = null!;
    [Inject] private readonly GameConfigService configService = null!;

    private int shownSize;

    public required Image Icon { get; init; }

    public required Label MagazineText { get; init; }

    // Perks change the magazine in the middle of a raid.
    protected override void OnLateUpdate()
    {
        if (playerStore.Player?.FindAbility<WeaponHolder>()?.CurrentWeapon is not { } weapon || weapon.MagazineSize == shownSize)
            return;

        shownSize = weapon.MagazineSize;
        MagazineText.Text = $"/{shownSize}";
        if (configService.GetGadgetDataById(abilitySetup.Weapon, out var gadget))
            Icon.Sprite = gadget.Icon;
    }
}
