/*
 * Fires the current weapon on each Perform, provided that there is an aim target or brain target,
 * or that none is required. It does not aim.
 */
using ActionKit.Brains;
using ActionKit.Weapons;

namespace Game.Logic.Bots.AI;

/// <summary>Pulls the trigger every frame and never releases it, so the weapon should be semi-automatic.</summary>
public sealed class AIActionShootAtAimTarget3D : BrainAction
{
    private BotBlackboard? blackboard;

    public bool RequireAimTarget { get; init; } = true;

    public WeaponHolder? TargetHandleWeaponAbility { get; set; }

    public override void Perform()
    {
        if (TargetHandleWeaponAbility?.CurrentWeapon is not { } weapon
            || (RequireAimTarget && (blackboard?.AimTarget ?? BrainTarget) is null))
            return;

        // Set on every shot because the current weapon may have changed since the last one.
        weapon.ReleaseEndsPause = true;
        TargetHandleWeaponAbility.StartShooting();
    }

    protected override void OnSetUp()
    {
        blackboard = GetInParents<BotBlackboard>();
        TargetHandleWeaponAbility ??= this.NeedAbility<WeaponHolder>();
    }
}
