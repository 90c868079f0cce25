/*
 * Works out damage multipliers from gadget configs, upgrades and perks, and writes them into the
 * resistance entries of the matching gadget type. Abilities are computed in one go from the
 * equipped list. The weapon's multiplier is a product of three remembered factors, so when one
 * factor changes the others are kept. OnStart applies both; later calls refresh one or the other.
 */
using ActionKit.Damage;
using Game.Features.AbilityUpgrades.Application;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Tools;

/// <summary>Scales the player's damage by its type, through the one resistance processor that all NPCs share.</summary>
public sealed class DamageResistanceSetup : Component
{
    [Inject] private AbilityPerkRuntimeStore abilityPerkRuntimeStore = null!;
    [Inject] private AbilityUpgradeStatCalculator abilityUpgradeStatCalculator = null!;
    [Inject] private GameConfigService gameConfigService = null!;
    [Inject] private PlayerAbilitySetup playerAbilitySetup = null!;

    /// <summary>
    /// The three weapon factors start at 1, so one that has not been set leaves the product
    /// unchanged.
    /// </summary>
    private float characterUpgradeWeaponMultiplier = 1;
    private float perkWeaponMultiplier = 1;
    private float weaponBaseMultiplier = 1;

    public IReadOnlyList<TypedResistance> Resistances { get; init; } = [];

    /// <summary>Without one, NPCs take all damage unscaled.</summary>
    public ResistanceProcessor? ResistanceProcessor { get; init; }

    /// <summary>
    /// Can be called again after an upgrade or perk changes: it recomputes from the stores and
    /// overwrites, so nothing accumulates. An ability without a config is skipped and its entries
    /// keep their value.
    /// </summary>
    public void ApplyEquippedAbilityMultipliers()
    {
        foreach (var id in playerAbilitySetup.Abilities)
        {
            if (gameConfigService.GetGadgetDataById(id, out var gadget))
                Apply(gadget.Type, UpgradedMultiplier(gadget) * abilityPerkRuntimeStore.GetDamageMultiplier(gadget.Type));
        }
    }

    public void SetCharacterUpgradeWeaponMultiplier(float multiplier)
    {
        // A negative factor counts as 0, which brings the whole weapon product to 0.
        characterUpgradeWeaponMultiplier = Math.Max(0, multiplier);
        ApplyWeaponMultiplier();
    }

    public void SetPerkWeaponMultiplier(float multiplier)
    {
        perkWeaponMultiplier = Math.Max(0, multiplier);
        ApplyWeaponMultiplier();
    }

    public void SetWeaponMultiplier(float multiplier) => SetPerkWeaponMultiplier(multiplier);

    protected override void OnStart()
    {
        ApplyEquippedAbilityMultipliers();
        // Without a weapon config the base factor stays 1, and the setters still work on top of
        // it.
        if (!gameConfigService.GetGadgetDataById(playerAbilitySetup.Weapon, out var weapon))
            return;

        weaponBaseMultiplier = UpgradedMultiplier(weapon);
        ApplyWeaponMultiplier();
    }

    /// <summary>
    /// How far the gadget has grown over its base: an effect of 40 over a base of 20 gives 2. A
    /// base of 0 or less gives 1, which also avoids the division.
    /// </summary>
    private static float GetGadgetMultiplier(GadgetConfigData gadget) =>
        gadget.BaseEffectValue > 0 ? gadget.EffectValue / gadget.BaseEffectValue : 1;

    private float UpgradedMultiplier(GadgetConfigData gadget) =>
        GetGadgetMultiplier(gadget) * abilityUpgradeStatCalculator.GetDamageMultiplier(gadget.Type);

    private void ApplyWeaponMultiplier()
    {
        // For example, 2 * 1.5 * 1 gives 3, written to both weapon types whichever is equipped.
        var multiplier = weaponBaseMultiplier * characterUpgradeWeaponMultiplier * perkWeaponMultiplier;
        Apply(GadgetId.Smg, multiplier);
        Apply(GadgetId.Piercer, multiplier);
    }

    /// <summary>
    /// Overwrites every entry of the type; a type without entries is ignored.
    /// </summary>
    private void Apply(GadgetId type, float multiplier)
    {
        foreach (var entry in Resistances.Where(entry => entry.Type == type))
            entry.Resistance.DamageMultiplier = multiplier;
    }

    public sealed record TypedResistance(DamageResistance Resistance, GadgetId Type);
}
