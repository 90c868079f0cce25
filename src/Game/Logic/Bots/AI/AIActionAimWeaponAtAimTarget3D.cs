/*
 * Points the current weapon at the blackboard's aim target, or at the brain's target when there is
 * none. Perform draws a random yaw error when the target changes, then turns the aim direction by
 * what is left of it. Enter forgets the previous target, so each new state starts with a fresh
 * error.
 */
using ActionKit.Brains;
using ActionKit.Weapons;

namespace Game.Logic.Bots.AI;

/// <summary>Aims with an error that is drawn for each new target and then fades.</summary>
public sealed class AIActionAimWeaponAtAimTarget3D : BrainAction
{
    private BotBlackboard? blackboard;
    /// <summary>
    /// Null makes the next target count as new, which draws a new error.
    /// </summary>
    private Transform? previousAimTarget;
    private float errorAngleDegrees;
    private float errorSetAt;
    private float? lastAimTargetMissingAt;

    public enum AimOrigins
    {
        Transform,
        SpawnPoint,
    }

    public Vector3 AimOffset { get; init; }

    public AimOrigins AimOrigin { get; init; }

    public float ErrorCorrectionDelaySeconds { get; init; } = 0.1f;

    public float ErrorCorrectionDurationSeconds { get; init; } = 0.8f;

    public float InitialAimErrorDegrees { get; init; } = 7;

    public bool LockVerticalAim { get; init; } = true;

    public float ReacquireResetsErrorAfterSeconds { get; init; } = 0.6f;

    public WeaponHolder? TargetHandleWeaponAbility { get; set; }

    public override void Enter() => (previousAimTarget, lastAimTargetMissingAt) = (null, null);

    public override void Perform()
    {
        if ((blackboard?.AimTarget ?? BrainTarget) is not { } target)
        {
            lastAimTargetMissingAt = Frame.Time;
            return;
        }

        if (ReacquireResetsErrorAfterSeconds > 0 && Frame.Time - lastAimTargetMissingAt >= ReacquireResetsErrorAfterSeconds)
            previousAimTarget = null;
        lastAimTargetMissingAt = null;

        // Leaves before the error is drawn, so its fading starts only once there is a weapon to
        // aim.
        if (TargetHandleWeaponAbility?.CurrentWeapon is not { Aim: { } aim } weapon)
            return;

        if (target != previousAimTarget)
        {
            (previousAimTarget, errorSetAt) = (target, Frame.Time);
            // With the default of 7 the error lies between 7 degrees to one side and 7 to the
            // other.
            errorAngleDegrees = Randoms.Gameplay.Range(-InitialAimErrorDegrees, InitialAimErrorDegrees);
        }

        var direction = target.Position + AimOffset - GetAimOriginPosition(weapon);
        aim.AimAlong(Rotations.Yaw(GetCurrentErrorAngleDegrees()).Rotate(LockVerticalAim ? direction.Flat() : direction));
    }

    protected override void OnSetUp()
    {
        blackboard = this.NeedBlackboard();
        // An ability that was assigned beforehand is kept.
        TargetHandleWeaponAbility ??= Character?.FindAbility<WeaponHolder>();
    }

    /// <summary>
    /// SpawnPoint only matters for a projectile weapon; any other weapon is aimed from the
    /// character's position.
    /// </summary>
    private Vector3 GetAimOriginPosition(Weapon weapon) =>
        AimOrigin == AimOrigins.SpawnPoint && weapon is ProjectileWeapon gun
            ? gun.SpawnPosition : (Character?.Transform ?? Transform).Position;

    private float GetCurrentErrorAngleDegrees()
    {
        // Besides switching the error off, this keeps the division below from dividing by zero.
        if (InitialAimErrorDegrees <= 0 || ErrorCorrectionDurationSeconds <= 0)
            return 0;

        // With a delay of 0.1 and a duration of 0.8, an error of 6 degrees is down to 3 after 0.5
        // seconds: (0.5 - 0.1) / 0.8 = 0.5.
        var correctingFor = Frame.Time - errorSetAt - Math.Max(0, ErrorCorrectionDelaySeconds);
        return Scalar.Lerp(errorAngleDegrees, 0, correctingFor / ErrorCorrectionDurationSeconds);
    }
}
