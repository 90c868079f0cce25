/*
 * Counts shots and the time of the next one from Enter, and lets Perform fire when both allow it.
 * Perform waits without using up shots while there is no weapon or no required target.
 */
using ActionKit.Brains;
using ActionKit.Weapons;

namespace Game.Logic.Bots.NPC;

/// <summary>One burst of single shots for each entry of the state.</summary>
public sealed class AIActionSniperShoot : BrainAction
{
    private BotBlackboard? blackboard;
    private int shotsFired;
    private float nextShotAt;

    public int ShotsPerBurst { get; init; } = 3;

    public float IntervalBetweenShotsSeconds { get; init; } = 0.6f;

    public bool RequireTarget { get; init; } = true;

    public bool UseBlackboardAimTarget { get; init; } = true;

    /// <summary>
    /// A holder assigned before set-up is kept; otherwise the character's own is looked up.
    /// </summary>
    public WeaponHolder? TargetHandleWeaponAbility { get; set; }

    private bool HasAnyTarget => BrainTarget is not null || (UseBlackboardAimTarget && blackboard?.AimTarget is not null);

    public override void Enter() => (shotsFired, nextShotAt) = (0, Frame.Time);

    public override void Perform()
    {
        if (TargetHandleWeaponAbility?.CurrentWeapon is not { } weapon || (RequireTarget && !HasAnyTarget))
            return;
        // A burst has at least one shot, even if set to 0. With the defaults, shots are due at 0,
        // 0.6 and 1.2 seconds after entry.
        if (shotsFired >= Math.Max(1, ShotsPerBurst) || Frame.Time < nextShotAt)
            return;

        weapon.ReleaseEndsPause = true;
        weapon.RequestShot();
        // Stopping right after the request keeps each shot single.
        TargetHandleWeaponAbility.StopShooting();
        (shotsFired, nextShotAt) = (shotsFired + 1, Frame.Time + IntervalBetweenShotsSeconds);
    }

    public override void Exit() => TargetHandleWeaponAbility?.ForceStop();

    protected override void OnSetUp()
    {
        blackboard = GetInParents<BotBlackboard>();
        TargetHandleWeaponAbility ??= this.NeedAbility<WeaponHolder>();
    }
}
