/*
 * Looks up the config of the raid's weapon once at the start and shows its icon and rarity;
 * without a config row, both stay as they were.
 */
using Core.UI;
using Engine.UI;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Logic.Gadgets.Components.UI;

/// <summary>Shows the weapon that the raid began with.</summary>
public sealed class PlayerWeaponButtonView : Component
{
    [Inject] private GameConfigService configService = null!;
    [Inject] private PlayerAbilitySetup abilitySetup = null!;

    public required Image Icon { get; init; }

    /// <summary>From common upwards.</summary>
    public IReadOnlyList<SceneObject> RarityPanels { get; init; } = [];

    protected override void OnStart()
    {
        if (!configService.GetGadgetDataById(abilitySetup.Weapon, out var weapon))
            return;

        Icon.Sprite = weapon.Icon;
        // Rarity counts from 1 and the panels from 0, so common shows panel 0.
        RarityPanels.ShowOnly(weapon.Rarity - 1);
    }
}
