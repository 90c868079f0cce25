/*
 * Switches on the LaserSight of the current weapon and puts its settings back on exit or weapon
 * change. The bound sight and its old values are kept together, so restoring reaches the right
 * sight even after the holder has changed weapons.
 */
using ActionKit.Brains;
using ActionKit.Weapons;

namespace Game.Logic.Bots.NPC;

/// <summary>Shows the weapon's sight for as long as the state lasts.</summary>
public sealed class AIActionLaserSight : BrainAction
{
    private WeaponHolder? holder;
    private Weapon? trackedWeapon;
    private (LaserSight Sight, bool CastRay, bool Drew)? bound;

    public bool TrackWeaponChanges { get; init; } = true;

    public override void Enter() => BindAndEnableLaserSight();

    public override void Perform()
    {
        if (!TrackWeaponChanges || holder?.CurrentWeapon == trackedWeapon)
            return;

        DisableAndRestoreLaserSight();
        BindAndEnableLaserSight();
    }

    public override void Exit() => DisableAndRestoreLaserSight();

    protected override void OnSetUp() => holder = this.NeedAbility<WeaponHolder>();

    private void BindAndEnableLaserSight()
    {
        // Recorded even when the weapon has no sight, so Perform doesn't search again until the
        // weapon changes.
        trackedWeapon = holder?.CurrentWeapon;
        if (trackedWeapon?.Get<LaserSight>() is not { } sight)
            return;

        bound = (sight, sight.CastsRay, sight.Draws);
        sight.CastsRay = sight.Draws = sight.IsOn = true;
    }

    private void DisableAndRestoreLaserSight()
    {
        // CastsRay and Draws return to their saved values, but IsOn always ends false.
        if (bound is var (sight, castRay, drew))
            (sight.IsOn, sight.CastsRay, sight.Draws) = (false, castRay, drew);
        (bound, trackedWeapon) = (null, null);
    }
}
