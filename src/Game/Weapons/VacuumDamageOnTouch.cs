/*
 * Works in two phases: a waiting phase with the trigger colliders off, then an active one that
 * damages and pulls. OnEnable starts the first, or goes straight to the second if there is no
 * delay, and OnUpdate makes the change when the time is up. Both ways into the active phase switch
 * the triggers on and then call TouchOverlaps for whatever already lies inside. ApplyKnockback
 * turns the usual push into a pull, with the strength and range that ApplyRuntimeStats can set.
 */
using System.Buffers;
using ActionKit.Damage;
using ActionKit.Feedbacks;
using Engine.Physics;

namespace Game.Weapons;

/// <summary>After a delay, damages what it touches and pulls it to its centre.</summary>
public sealed class VacuumDamageOnTouch : DamageArea
{
    private const float MinRadius = 0.1f;
    private const int MaxOverlaps = 512;

    /// <summary>
    /// The trigger colliders that were enabled on creation. One that was disabled then is left out
    /// and never switched here.
    /// </summary>
    private Collider[] triggers = [];
    /// <summary>
    /// The configured multiplier, taken at the first ApplyRuntimeStats call; null means not yet
    /// taken.
    /// </summary>
    private float? defaultVacuumForceMultiplier;
    private float spawnTime;
    private bool vacuumActive;

    public float ActivationDelaySeconds { get; init; } = 1;

    public float VacuumForce { get; init; } = 12;

    public float VacuumForceMultiplier { get; set; } = 1;

    public bool VacuumOnHorizontalPlaneOnly { get; init; } = true;

    public bool ScaleForceByDistance { get; init; } = true;

    public float MaxDistanceForCurve { get; set => field = Math.Max(0.001f, value); } = 6;

    /// <summary>The share of the force over the distance, both from 0 to 1.</summary>
    public Func<float, float> VacuumDistanceCurve { get; init; } = distance => float.Lerp(1, 0.35f, distance);

    public FeedbackPlayer? SpawnedFeedbacks { get; init; }

    public FeedbackPlayer? VacuumFeedbacks { get; init; }

    public void ApplyRuntimeStats(float radius, float forceMultiplier)
    {
        // The radius also serves as the distance for the curve, so the curve reaches its end at
        // the edge of the sphere.
        MaxDistanceForCurve = Math.Max(MinRadius, radius);

        // Not read on creation: a field that is inactive until its grenade lands gets its stats before that.
        defaultVacuumForceMultiplier ??= VacuumForceMultiplier;
        // Scales the stored default and not the current value, so repeated calls do not build up:
        // a default of 2 with 1.5 gives 3 each time.
        VacuumForceMultiplier = Math.Max(0, forceMultiplier) * defaultVacuumForceMultiplier.Value;
        foreach (var component in Object.Components)
            (component as SphereCollider)?.Radius = MaxDistanceForCurve;
    }

    protected override void OnCreate()
    {
        // Must run before SwitchTriggers first turns the colliders off, or they would fail the
        // Enabled test.
        triggers =
            [.. Object.Components.ToArray().OfType<Collider>().Where(collider => collider is { IsTrigger: true, Enabled: true })];
    }

    protected override void OnEnable()
    {
        (spawnTime, vacuumActive) = (Frame.Time, ActivationDelaySeconds <= 0);
        SpawnedFeedbacks?.Play(Transform.Position);
        SwitchTriggers(vacuumActive);
        if (vacuumActive)
            TouchOverlaps();
    }

    protected override void OnUpdate()
    {
        if (vacuumActive || Frame.Time < spawnTime + ActivationDelaySeconds)
            return;

        vacuumActive = true;
        VacuumFeedbacks?.Play(Transform.Position);
        SwitchTriggers(true);
        TouchOverlaps();
    }

    protected override void OnDisable()
    {
        // Puts the triggers back as they were found on creation; the next OnEnable sets them for
        // its own delay.
        SwitchTriggers(true);
        base.OnDisable();
    }

    /// <summary>
    /// Refuses targets during the wait, even if a touch arrives by another way than these triggers.
    /// </summary>
    protected override bool EvaluateAvailability(SceneObject target) => vacuumActive && base.EvaluateAvailability(target);

    protected override void ApplyKnockback(Health target, Vector3 direction, float damage)
    {
        // Points from the target to the centre, which makes this a pull; the direction passed in
        // is not used.
        var toCenter = Transform.Position - target.Transform.Position;
        if (VacuumOnHorizontalPlaneOnly)
            toCenter = toCenter.Flat();

        var strength = VacuumForce * VacuumForceMultiplier;
        // With the defaults, a target 3 away is at 3/6 = 0.5, where the curve gives 0.675 and the
        // force is 12 * 0.675 = 8.1. From 6 outwards the share stays at 0.35. When the pull is
        // horizontal only, height does not count towards the distance.
        if (ScaleForceByDistance)
            strength *= Math.Max(0, VacuumDistanceCurve(Scalar.Clamp01(toCenter.Length() / MaxDistanceForCurve)));
        if (strength > 0)
            target.Knock(toCenter.Normalized() * strength, damage, TypedDamages);
    }

    private void SwitchTriggers(bool on)
    {
        foreach (var trigger in triggers)
            trigger.Enabled = on;
    }

    private void TouchOverlaps()
    {
        var found = ArrayPool<Collider>.Shared.Rent(MaxOverlaps);
        foreach (var trigger in triggers)
        {
            // Each trigger overwrites the results of the one before, so they are used up before
            // the next query. A collider inside two triggers is touched twice.
            var count = PhysicsWorld.Current.Overlap(trigger, found, TargetLayers, includeTriggers: true);
            foreach (var other in found.AsSpan(0, count))
                Touch(other);
        }

        ArrayPool<Collider>.Shared.Return(found, clearArray: true);
    }
}
