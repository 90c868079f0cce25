/*
 * Keeps a beam direction, turns it a little on each Perform and casts along it to find where the
 * beam ends and whom it hurts. Enter takes over the character's orientation and Exit gives it
 * back, so the two must come in pairs. The cast supplies both the drawn end point and the damage,
 * so without a line renderer there is neither.
 */
using ActionKit.Brains;
using ActionKit.Characters;
using ActionKit.Damage;
using Engine.Physics;
using Engine.Rendering;

namespace Game.Logic.Bots.NPC;

/// <summary>A damaging beam that turns after the target at a limited speed.</summary>
public sealed class AIActionLaserShoot : BrainAction
{
    private const float Tiny = 0.01f;

    /// <summary>
    /// Shared by all instances, so hits must be read before another cast overwrites them. A cast
    /// reports at most 32.
    /// </summary>
    private static readonly CastHit[] RaycastHits = new CastHit[32];

    private Orientation? orientation;
    private Vector3 beamDirection = Vector3.UnitZ;
    private bool wasRotationForced;
    private int frameCounter;
    private float nextDamageAt;

    public BeamLine? LineRenderer { get; init; }

    public Transform? LaserOrigin { get; init; }

    public float MaxDistance { get; init; } = 25;

    public Layers ObstacleMask { get; init; }

    public Layers TargetMask { get; init; }

    /// <summary>Whether triggers stop the beam too.</summary>
    public bool QueryTriggerInteraction { get; init; }

    public float DamagePerTick { get; init; } = 8;

    public float DamageIntervalSeconds { get; init; } = 0.4f;

    public float InvincibilityDuration { get; init; }

    public float RotationSpeedDegreesPerSecond { get; init; } = 120;

    public bool LockVerticalRotation { get; init; } = true;

    private Vector3 Origin => (LaserOrigin ?? Transform).Position;

    private Vector3 StableFacing => DirectionOf(orientation?.ModelDirection ?? Transform.Forward) ?? beamDirection;

    public override void Enter()
    {
        (frameCounter, nextDamageAt, beamDirection) = (0, 0, StableFacing);
        // The right side is evaluated first, so the old IsForced is saved before it is set to
        // true.
        if (orientation is not null)
            (wasRotationForced, orientation.IsForced, orientation.ForcedDirection) = (orientation.IsForced, true, beamDirection);
        // Both ends start at the origin, so the points of the previous visit don't flash up.
        LineRenderer?.SetPoints(Origin, Origin).Enabled = true;
    }

    public override void Perform()
    {
        RotateTowardsTarget();
        // Casts on calls 0, 2, 4 and so on, which halves the physics work; turning still happens
        // on each call.
        if (LineRenderer is not null && frameCounter++ % 2 == 0)
            LineRenderer.SetPoints(Origin, CastBeam());
    }

    public override void Exit()
    {
        LineRenderer?.Enabled = false;
        orientation?.IsForced = wasRotationForced;
    }

    protected override void OnSetUp()
    {
        this.Need(LineRenderer, "requires a line renderer reference.");
        orientation = this.NeedAbility<Orientation>(
            $"is missing the {nameof(Orientation)} ability; the transform's rotation is used instead.");
    }

    private Vector3? DirectionOf(Vector3 vector)
    {
        // Vectors of length 0.01 or less give null, because they have no dependable direction to
        // normalize.
        var kept = LockVerticalRotation ? vector.Flat() : vector;
        return kept.Length() > Tiny ? kept.Normalized() : null;
    }

    private void RotateTowardsTarget()
    {
        // With no target the beam follows the body at once, without the speed limit. With a target
        // too close to give a direction, it stays as it was.
        if (BrainTarget is null)
            beamDirection = StableFacing;
        if (BrainTarget is not { } target || DirectionOf(target.Position - Transform.Position) is not { } wanted)
            return;

        // At 120 degrees per second, a frame of 0.02 seconds allows 2.4 degrees. A negative speed
        // counts as 0.
        var maxTurn = Frame.DeltaTime * Math.Max(0, RotationSpeedDegreesPerSecond);
        beamDirection = Rotations.Facing(beamDirection).TurnTowards(Rotations.Facing(wanted), maxTurn).Rotate(Vector3.UnitZ);
        if (orientation is null)
            Transform.Forward = beamDirection;
        else
            orientation.ForcedDirection = beamDirection;
    }

    /// <summary>Damages the target that ends the beam, if one does, and returns where it ends.</summary>
    private Vector3 CastBeam()
    {
        var length = Math.Max(Tiny, MaxDistance);
        var count = PhysicsWorld.Current.RaycastAll(
            Origin, beamDirection, length, RaycastHits, ObstacleMask | TargetMask, QueryTriggerInteraction);
        foreach (var hit in RaycastHits.AsSpan(0, count))
        {
            // The beam starts at the bot, so colliders in its own hierarchy must not end it.
            if (hit.Collider.Object.IsWithin(Character?.Object ?? Object))
                continue;

            if ((hit.Collider.Object.Layer & TargetMask) != 0)
                TryDamage(hit.Collider);
            return hit.Point;
        }

        return Origin + beamDirection * length;
    }

    private void TryDamage(Collider collider)
    {
        if (Frame.Time < nextDamageAt || collider.GetInParents<Health>() is not { } health)
            return;

        // Set only once a Health is found, so touching a target without one doesn't use up the
        // tick. After damage at 1.0, the next comes no sooner than 1.4.
        nextDamageAt = Frame.Time + DamageIntervalSeconds;
        health.Damage(new Hit(DamagePerTick, Object, InvincibilityDuration, InvincibilityDuration, beamDirection));
    }
}
