/*
 * Throws a grenade whose pull is set up afresh for each launch. LaunchProjectile passes radius and
 * force to the projectile's VacuumDamageOnTouch before the base class activates and throws it.
 */
using Core.Diagnostics;
using Game.Features.AbilityUpgrades.Application;
using Game.Logic.Gadgets.Components.Core;
using Game.Logic.Gadgets.Services;
using Game.Weapons;

namespace Game.Logic.Gadgets.Components;

public sealed class VacuumGrenadeGadgetComponent()
    : ThrownGadgetComponent(new(MaxDistance: 7, MovementSpeed: 11, ArcHeight: 2, DiameterDisplaySize: 1))
{
    private const float DefaultRadius = 7;
    private const string NoPull = "Unable to configure VacuumGrenade because the pooled object is missing VacuumDamageOnTouch.";

    [Inject] private AbilityPerkRuntimeStore abilityPerkRuntimeStore = null!;
    [Inject] private AbilityUpgradeStatCalculator abilityUpgradeStatCalculator = null!;

    public override GadgetId HandledGadgetId => GadgetId.VacuumGrenade;

    protected override Task LaunchProjectile(ThrowableProjectile projectile, MovementTrajectory trajectory)
    {
        ConfigurePull(projectile.GetInChildren<VacuumDamageOnTouch>(includeInactive: true));
        return base.LaunchProjectile(projectile, trajectory);
    }

    private void ConfigurePull(VacuumDamageOnTouch? pull)
    {
        // Without the component the stats are skipped, but the launch goes on.
        if (!Logger.IsPresent(pull, NoPull))
            return;

        // The radius comes from the current upgrade row, or is 7 without one, and the perk
        // multiplier applies to either: 7 with a multiplier of 1.2 gives 8.4. Force is passed as a
        // multiplier alone.
        var radius = abilityUpgradeStatCalculator.TryGetCurrentConfig(HandledGadgetId, out var row) ? row.Radius : DefaultRadius;
        pull.ApplyRuntimeStats(
            radius * abilityPerkRuntimeStore.GetRadiusMultiplier(HandledGadgetId),
            abilityPerkRuntimeStore.GetForceMultiplier(HandledGadgetId));
    }
}
