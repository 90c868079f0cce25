/*
 * Runs the skills from a frame tick: it counts down all cooldowns, then walks the active skills in
 * order of acquisition and tries the first that is ready and has a target in range. TryExecute
 * hands the cast to BlastLauncher or ShotgunSkillShooter, and only a success starts the shared gap
 * and uses up the skill. Run connects the tick, the player spawn and the grenade cluster event,
 * and nothing is cast until a player has spawned.
 */
using ActionKit.Characters;
using ActionKit.Weapons;
using Core.Diagnostics;
using Game.Features.UniquePerks.Components;
using Game.Features.UniquePerks.Services;
using Game.Loaders.Game;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Services;

/// <summary>Counts the cooldowns down and casts the first ready skill that has a target, one at a time.</summary>
public sealed class SkillCaster(
    PlayerSkillStore store,
    BlastLauncher blasts,
    ShotgunSkillShooter shotgun,
    UniquePerkEffectService uniquePerks,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    ILogger<SkillCaster> logger)
{
    /// <summary>
    /// Shared by all skills cast here: after a use at 10.0 seconds, the next can come at 10.4.
    /// </summary>
    private const float GlobalSkillUseCooldownSeconds = 0.4f;

    private readonly SkillTargeting targeting = new();
    private Character? player;
    private WeaponHolder? weaponHolder;

    /// <summary>Casts until the result is disposed.</summary>
    public IDisposable Run()
    {
        // The event belongs to a service that this class does not own, so the handler has to be
        // taken off again when the result is disposed.
        uniquePerks.GrenadeClusterRequested += blasts.ThrowCluster;
        return Disposable.Combine(
            Disposable.Create(() => uniquePerks.GrenadeClusterRequested -= blasts.ThrowCluster),
            playerSpawned.Subscribe(OnPlayerSpawned),
            Ticks.EveryFrame.Subscribe(_ => Tick()));
    }

    /// <summary>Removes all that skills of this kind have in the air, whichever of them launched it.</summary>
    public void Cancel(SkillRuntime runtime)
    {
        blasts.ForgetTargets(runtime);
        foreach (var tag in SceneDirector.Current.FindAll<UniquePerkProjectileMetadata>())
        {
            if (tag.SourceAbilityId == runtime.GadgetId)
                tag.Object.Active = false;
        }

        // The hidden weapon is destroyed as well; a shotgun skill that is still active gets a new
        // one on its next shot.
        if (runtime.GadgetId == GadgetId.Shotgun)
            shotgun.Reset();
    }

    private void OnPlayerSpawned(PlayerSpawnedSignal signal)
    {
        // The old helper weapon belongs to the previous character, so it goes before the new
        // player is taken on.
        shotgun.Reset();
        (player, weaponHolder) = (signal.Player, signal.Player.FindAbility<WeaponHolder>());
        blasts.SetPlayer(player);
    }

    private void Tick()
    {
        // Paused time stops both countdown and casting, as while SkillSelectionView is open.
        if (Frame.TimeScale <= 0)
            return;

        var skills = store.ActiveSkills;
        // Cooldowns run before the checks below, so they keep counting through the shared gap and
        // while the player is dead.
        for (var i = 0; i < skills.Count; i++)
            skills[i].TickCooldown(Frame.DeltaTime);

        if (store.IsSelectionPending || !player.IsAlive() ||
            Frame.Time < store.LastGlobalSkillUseAt + GlobalSkillUseCooldownSeconds)
            return;

        for (var i = 0; i < skills.Count; i++)
        {
            // Drones are left out because a component casts them. Targets are searched for only
            // once a skill can be used, which spares the search for those still cooling down.
            if (skills[i] is { GadgetId: not GadgetId.Drone, CanUse: true } skill &&
                targeting.Find(player, TargetingMasks.Of(weaponHolder), skill.EffectiveRange) is { Count: > 0 } targets)
            {
                Cast(skill, targets);
                // One attempt ends the frame's work, so two skills cannot go off in the same tick.
                return;
            }
        }
    }

    private void Cast(SkillRuntime skill, IReadOnlyList<SkillTarget> targets)
    {
        // A new activation cycle starts with no memory of earlier targets, so grenades spread over
        // them afresh.
        if (skill.BeginActivationCycleIfNeeded())
            blasts.ForgetTargets(skill);

        if (!TryExecute(skill, targets))
            return;

        store.MarkGlobalSkillUse(Frame.Time);
        // True marks the end of the cycle, after which the targets may be chosen again.
        if (skill.CompleteSuccessfulUse())
            blasts.ForgetTargets(skill);
    }

    private bool TryExecute(SkillRuntime skill, IReadOnlyList<SkillTarget> targets)
    {
        // Raised only for the length of the call; the finally block lowers it even when a launcher
        // throws.
        skill.IsExecuting = true;
        try
        {
            return skill.GadgetId switch
            {
                GadgetId.Emp => blasts.TryDetonateEmp(skill),
                GadgetId.Grenade => blasts.TryThrowGrenade(skill, targets),
                GadgetId.Shotgun => TryFireShotgun(skill, targets[0]),
                _ => false,
            };
        }
        catch (Exception exception)
        {
            // An exception counts as a failed use, so neither the shared gap nor the completion of
            // the skill follows, and the frame loop goes on.
            logger.ZLogError(exception, $"Failed to execute skill {skill.GadgetId:@gadget-id}.");
            return false;
        }
        finally
        {
            skill.IsExecuting = false;
        }
    }

    private bool TryFireShotgun(SkillRuntime skill, SkillTarget target) =>
        logger.IsPresent(weaponHolder, "Unable to execute Shotgun skill because the player or weapon handler is missing.") &&
        shotgun.TryFire(player!, weaponHolder, target.Health, skill.EffectiveDamage, skill.ProjectileCountOverride);
}
