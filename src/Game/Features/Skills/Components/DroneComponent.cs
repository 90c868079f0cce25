/*
 * Each frame this gathers the active drone skills, sizes and orbits one flock for all of them, and
 * then ticks the open firing window or tries to open one. A window opens for the first skill that
 * has drones, a target in range and the skill service's consent; CloseWindow reports it to the
 * service as completed. The flock is shared out in the order of droneSkills, each skill owning the
 * stretch after those of the skills before it. The current target is kept while it stays valid,
 * and losing it ends the window only after a grace period.
 */
using ActionKit.Characters;
using ActionKit.Damage;
using ActionKit.Weapons;
using Engine;
using Game.Features.Skills.Configs;
using Game.Features.Skills.Services;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Vorlo.Extraction.Core.UI.Audio;

namespace Game.Features.Skills.Components;

/// <summary>Flies the drones of all the player's drone skills. The skills take turns, each firing for one window.</summary>
public sealed class DroneComponent : Component
{
    /// <summary>
    /// Keeps the divisor in Fire above zero: a rate of 0 gives a wait of 1 / 0.01 = 100 seconds.
    /// </summary>
    private const float MinShotsPerSecond = 0.01f;

    [Inject] private GameConfigService config = null!;
    [Inject(Optional = true)] private PlayerSkillService? skillService = null;
    [Inject(Optional = true)] private IUiSoundPlayer sounds = NullUiSoundPlayer.Instance;

    private readonly List<SkillRuntime> droneSkills = [];
    private readonly TargetScanner scanner = new(SkillTargeting.MaxTargetHits);
    private Character? owner;
    private WeaponHolder? weaponHolder;
    private DroneSkillConfig? droneConfig;
    private bool missingConfigLogged;
    private SkillRuntime? firingSkill;
    private Health? currentTarget;
    private float windowSecondsLeft;
    private float secondsToNextShot;
    /// <summary>
    /// Refilled by Track whenever there is a target, and run down only in ticks without one.
    /// </summary>
    private float graceSecondsLeft;

    public Template<DroneView>? DronePrefab { get; init; }

    public SceneObject DroneRoot { get => field ?? Object; init; }

    public int PoolWarmCount { get; init; }

    public float OrbitRadius { get; init; } = 3;

    public float OrbitHeight { get; init; } = 4;

    public float OrbitAngularSpeedDegrees { get; init; } = 45;

    public bool InheritPlayerWeaponTargetingMasks { get; init; } = true;

    /// <summary>Overrules the weapon's, unless it is empty.</summary>
    public Layers TargetsMask { get; init; }

    /// <inheritdoc cref="TargetsMask"/>
    public Layers ObstacleMask { get; init; }

    public float TargetLostGracePeriodSeconds { get; init; } = 2;

    /// <summary>
    /// Made on first use, since a field initializer cannot refer to this.
    /// </summary>
    private DroneFlock Flock => field ??= new DroneFlock(this);

    private TargetingMasks Masks
    {
        get
        {
            var (targets, obstacles) =
                InheritPlayerWeaponTargetingMasks ? TargetingMasks.Of(weaponHolder) : TargetingMasks.Default;
            // Each mask falls back by itself: with only TargetsMask set, the obstacles still come
            // from the weapon or the default.
            return new(TargetsMask == Layers.None ? targets : TargetsMask,
                ObstacleMask == Layers.None ? obstacles : ObstacleMask);
        }
    }

    public void WarmDronePool()
    {
        // Asking for the drones spawns them and asking for none hides them, so later counts up to
        // PoolWarmCount spawn nothing new.
        Flock.SetCount(PoolWarmCount);
        Flock.SetCount(0);
    }

    protected override void OnCreate()
    {
        owner = GetInParents<Character>();
        weaponHolder = owner?.FindAbility<WeaponHolder>();
        WarmDronePool();
    }

    protected override void OnUpdate()
    {
        CollectDroneSkills();
        if (droneSkills.Count == 0)
        {
            Flock.SetCount(0);
            firingSkill = null;
            return;
        }

        if (!TryLoadConfig())
            return;

        // An index one past the last skill gives the sum over all: skills with 2 and 3 drones make
        // 5.
        var count = DronesBefore(droneSkills.Count);
        Flock.SetCount(count);
        Flock.Orbit(count);
        // The flock is sized and placed before this test, so drones still show without an owner or
        // while paused; only the firing stops.
        if (count == 0 || Frame.TimeScale <= 0 || owner is null)
            return;

        // The list was rebuilt this frame, so the firing skill may have dropped out of it, in
        // which case another window is sought.
        if (firingSkill is not null && droneSkills.Contains(firingSkill))
            TickWindow(firingSkill);
        else
            TryOpenWindow();
    }

    protected override void OnDisable() => CloseWindow(startCooldown: false);

    private void CollectDroneSkills()
    {
        droneSkills.Clear();
        // Without a skill service the comparison with null is false, so the loop does not run and
        // the list stays empty.
        for (var i = 0; i < skillService?.ActiveSkills.Count; i++)
        {
            if (skillService.ActiveSkills[i] is { GadgetId: GadgetId.Drone } skill)
                droneSkills.Add(skill);
        }
    }

    private bool TryLoadConfig()
    {
        // A row once found is kept. A failed lookup is repeated every frame, but logged only the
        // first time.
        if (droneConfig is not null || config.Database.DroneSkillConfigTable.TryFindByGadgetId(GadgetId.Drone, out droneConfig))
            return true;

        if (!missingConfigLogged)
            EngineConsole.Error("DroneComponent requires a Drone skill config row.");

        missingConfigLogged = true;
        return false;
    }

    /// <summary>
    /// A negative bonus cannot push the count below zero, as in 1 - 2, so the stretches of the
    /// flock never overlap.
    /// </summary>
    private int DroneCountOf(SkillRuntime skill) => Math.Max(0, droneConfig!.BaseDroneCount + skill.DroneCountBonus);

    private int DronesBefore(int skillIndex)
    {
        var count = 0;
        for (var i = 0; i < skillIndex; i++)
            count += DroneCountOf(droneSkills[i]);

        return count;
    }

    /// <summary>
    /// The skill must be in droneSkills. With counts of 2 and 3, the second skill gets three drones
    /// starting at index 2.
    /// </summary>
    private ReadOnlySpan<DroneView> DronesOf(SkillRuntime skill) =>
        Flock.Slice(DronesBefore(droneSkills.IndexOf(skill)), DroneCountOf(skill));

    private void TryOpenWindow()
    {
        (firingSkill, currentTarget) = (null, null);
        foreach (var skill in droneSkills)
        {
            // The target is sought before the service is asked, so no activation begins with
            // nothing to shoot at.
            if (DroneCountOf(skill) == 0 || !skill.CanBeginActivationCycle ||
                ResolveTarget(skill.EffectiveRange) is not { } target)
                continue;
            if (!skillService!.TryBeginComponentSkillActivation(skill))
                continue;

            // The window's length has a lower bound, and the shot timer starts at 0, so the first
            // tick with a target fires.
            var duration = droneConfig!.BaseShootingDurationSeconds * skill.DroneShootingDurationMultiplier;
            (firingSkill, currentTarget) = (skill, target);
            (windowSecondsLeft, secondsToNextShot) = (Math.Max(SkillRuntime.Floor, duration), 0);
            Track(skill, target);
            return;
        }
    }

    private void TickWindow(SkillRuntime skill)
    {
        windowSecondsLeft -= Frame.DeltaTime;
        secondsToNextShot -= Frame.DeltaTime;
        var target = ResolveTarget(skill.EffectiveRange);
        if (target is null)
        {
            currentTarget = null;
            graceSecondsLeft -= Frame.DeltaTime;
        }
        else
        {
            Track(skill, target);
            if (secondsToNextShot <= 0)
                Fire(skill, target);
        }

        // Tested after firing, so the tick in which the time runs out can still shoot. Each of the
        // three endings starts the cooldown, while being disabled does not.
        if (windowSecondsLeft <= 0 || (target is null && graceSecondsLeft <= 0) || DroneCountOf(skill) == 0)
            CloseWindow(startCooldown: true);
    }

    private void CloseWindow(bool startCooldown)
    {
        // A firing skill can only have come from the service's own list, so the service is not
        // null here.
        if (firingSkill is not null)
            skillService!.TryCompleteComponentSkillActivation(firingSkill, startCooldown);

        (firingSkill, currentTarget) = (null, null);
    }

    private void Track(SkillRuntime skill, Health target)
    {
        graceSecondsLeft = TargetLostGracePeriodSeconds;
        foreach (var drone in DronesOf(skill))
            drone.AimAt(target.Model.Transform.Position);
    }

    private void Fire(SkillRuntime skill, Health target)
    {
        // Added rather than assigned, so that overshoot counts towards the next shot: at 2 shots
        // per second a timer at -0.1 goes to 0.4.
        secondsToNextShot +=
            1 / Math.Max(MinShotsPerSecond, droneConfig!.BaseShotsPerSecond * skill.DroneShotsPerSecondMultiplier);
        // The operator |= does not short-circuit, so every drone fires even after one has
        // succeeded. The volley makes one sound, and none if no drone got a shot off.
        var hasFired = false;
        foreach (var drone in DronesOf(skill))
            hasFired |= drone.FireAt(target.Model.Transform.Position, skill.EffectiveDamage, owner!);

        if (hasFired)
            sounds.Play(UiSoundKeys.WeaponDroneShoot);
    }

    private Health? ResolveTarget(float range)
    {
        if (currentTarget is not null && IsValidTarget(currentTarget, range))
            return currentTarget;

        Health? nearest = null;
        foreach (var health in scanner.Scan(Transform.Position, range, Masks.Targets))
        {
            // Distance is compared first, so a candidate no closer than the nearest so far skips
            // the sight check.
            if ((nearest is null || DistanceSqrTo(health) < DistanceSqrTo(nearest)) && IsValidTarget(health, range))
                nearest = health;
        }

        return nearest;
    }

    /// <summary>
    /// Needs an owner, which OnUpdate makes sure of before any target is sought. Squared distances
    /// save a root: a range of 5 is compared as 25.
    /// </summary>
    private bool IsValidTarget(Health health, float range) =>
        health.Object != owner!.Object &&
        TargetScanner.CanBeHurt(health) &&
        DistanceSqrTo(health) <= range * range &&
        Masks.CanSee(Transform.Position, health.Model.Transform.Position);

    private float DistanceSqrTo(Health health) => (health.Model.Transform.Position - Transform.Position).Flat().LengthSquared();
}
