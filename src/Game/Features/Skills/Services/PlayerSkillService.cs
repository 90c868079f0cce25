/*
 * Checks each request against the skill configs and upgrades, then leaves the list of active
 * skills to PlayerSkillStore and the casting to SkillCaster, which starts in the constructor and
 * runs until Dispose. A pickup draws up to three skills that are not yet active, marks a selection
 * as pending and publishes the options. The caster holds its fire while the selection is pending,
 * and an activation clears it. Activation resolves damage, range and cooldown once and hands them
 * to the new skill. Removal takes the skill out of the store first and then has the caster clear
 * what it launched.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Features.Skills.Configs;
using Game.Features.Skills.Signals;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;

namespace Game.Features.Skills.Services;

/// <summary>Grants, improves and takes away the raid's skills, which cast themselves for as long as it lives.</summary>
public sealed class PlayerSkillService : IDisposable
{
    private const int MaxSkillSelectionOptions = 3;

    private readonly PlayerSkillStore store;
    private readonly SkillCaster caster;
    private readonly GameConfigService config;
    private readonly AbilityUpgradeStatCalculator upgrades;
    private readonly IPublisher<SkillSelectionRequestedSignal> selectionRequests;
    private readonly ILogger logger;
    /// <summary>
    /// Owns the caster's frame and event subscriptions; disposing it is what stops the casting.
    /// </summary>
    private readonly IDisposable casting;

    public PlayerSkillService(
        PlayerSkillStore store,
        SkillCaster caster,
        GameConfigService config,
        AbilityUpgradeStatCalculator upgrades,
        IPublisher<SkillSelectionRequestedSignal> selectionRequests,
        ILogger<PlayerSkillService> logger)
    {
        (this.store, this.caster, this.config) = (store, caster, config);
        (this.upgrades, this.selectionRequests, this.logger) = (upgrades, selectionRequests, logger);
        RefreshAvailableSkills();
        casting = caster.Run();
    }

    public IReadOnlyList<SkillRuntime> ActiveSkills => store.ActiveSkills;

    public int ActiveSkillsVersion => store.ActiveSkillsVersion;

    public IReadOnlyList<SkillConfig> AvailableSkills => store.AvailableSkills;

    /// <summary>
    /// Read through the config service on each use, so no reference to the table is held here.
    /// </summary>
    private SkillConfigTable Skills => config.Database.SkillConfigTable;

    /// <summary>Several skills of one kind may be active under different keys.</summary>
    public bool TryActivateRuntimeSkill(
        string runtimeKey,
        GadgetId gadgetId,
        float damageBonusPercent,
        float cooldownScale,
        [NotNullWhen(true)] out SkillRuntime? runtime)
    {
        runtime = null;
        if (string.IsNullOrWhiteSpace(runtimeKey))
        {
            logger.ZLogError($"Unable to activate runtime skill {gadgetId:@gadget-id} because its runtime key is empty.");
            return false;
        }

        if (!Skills.TryFindByGadgetId(gadgetId, out var skill))
        {
            logger.ZLogError($"Unable to activate runtime skill {gadgetId:@gadget-id} because its config was not found.");
            return false;
        }

        // Granting a skill by key also ends a pending choice, but only once the key and the config
        // have been found valid.
        store.SetSelectionPending(false);
        var stats = ResolveBaseStats(skill);
        // Both the scale and the product are held at Floor or above, so a zero or negative scale
        // cannot give a cooldown of zero or less. A scale of 0.5 on 8 seconds gives 4, provided
        // Floor lies below both 0.5 and 4.
        var cooldown = Math.Max(SkillRuntime.Floor, Math.Max(SkillRuntime.Floor, cooldownScale) * stats.CooldownSeconds);
        if (!store.TryActivateRuntimeSkill(runtimeKey, skill, stats with { CooldownSeconds = cooldown }, out runtime))
        {
            logger.ZLogWarning($"Runtime skill {gadgetId:@gadget-id} with key {runtimeKey:@runtime-key} is already active.");
            return false;
        }

        // The bonus is set on the new skill apart from its base stats, which stay as they were
        // resolved.
        runtime.SetDamageBonusPercent(damageBonusPercent);
        logger.ZLogInformation($"Activated runtime skill {gadgetId:@gadget-id} with key {runtimeKey:@runtime-key}.");
        return true;
    }

    /// <summary>Answers a skill choice.</summary>
    public bool ActivateSkill(GadgetId gadgetId)
    {
        // Cleared before any check, so a choice that fails, for a missing config or a skill
        // already active, still lets casting and later pickups go on.
        store.SetSelectionPending(false);
        if (!Skills.TryFindByGadgetId(gadgetId, out var skill))
        {
            logger.ZLogError($"Unable to activate skill {gadgetId:@gadget-id} because its config was not found.");
            return false;
        }

        if (!store.TryActivateSkill(skill, ResolveBaseStats(skill), out _))
        {
            logger.ZLogWarning($"Skill {gadgetId:@gadget-id} is already active.");
            return false;
        }

        logger.ZLogInformation($"Activated skill {gadgetId:@gadget-id}.");
        return true;
    }

    /// <summary>
    /// Cancel returns true, so the result tells whether the store held a skill under this key.
    /// Cancel runs only after the skill has left the store.
    /// </summary>
    public bool TryDeactivateRuntimeSkill(string runtimeKey) =>
        store.TryDeactivateRuntimeSkill(runtimeKey, out var runtime) && Cancel(runtime);

    /// <summary>
    /// Removes the first active skill of this kind; others of the same kind under other keys stay
    /// active.
    /// </summary>
    public bool TryCancelActiveSkill(GadgetId gadgetId) => store.TryDeactivateSkill(gadgetId, out var runtime) && Cancel(runtime);

    public bool TryGetActiveSkill(GadgetId gadgetId, [NotNullWhen(true)] out SkillRuntime? runtime) =>
        store.TryGetActiveSkill(gadgetId, out runtime);

    /// <summary>
    /// Refreshes first, so abilities unlocked since the last call are offered too. The result is a
    /// new array that the caller may reorder.
    /// </summary>
    public SkillConfig[] GetSelectableSkills()
    {
        RefreshAvailableSkills();
        return store.GetSelectableSkills();
    }

    /// <summary>Offers a choice of skills. Nothing is cast until an activation has answered it.</summary>
    public bool TryHandleSkillPickup()
    {
        if (store.IsSelectionPending)
            return false;

        var options = GetSelectableSkills();
        // With nothing to offer, the pickup still counts as handled. No selection is marked
        // pending, as no choice would come to clear it and casting would stay held.
        if (options.Length == 0)
            return true;

        if (options.Length > MaxSkillSelectionOptions)
        {
            // Shuffling before the cut makes the offer a random subset: of five skills, any three
            // may appear. Three or fewer are offered whole, in id order.
            Randoms.Gameplay.Shuffle(options);
            options = options[..MaxSkillSelectionOptions];
        }

        // Set before publishing, so a subscriber that answers at once has its answer stand. In the
        // other order the flag would be raised again after the choice was made.
        store.SetSelectionPending(true);
        selectionRequests.Publish(new(options));
        return true;
    }

    /// <summary>
    /// A perk that names no skill is open to the player whatever skills are active.
    /// </summary>
    public bool IsPerkEligible(PerkConfig perk) =>
        perk.RequiredSkillGadgetId is not { } required || store.HasActiveSkill(required);

    public bool ApplySkillPerk(PerkConfig perk)
    {
        if (perk.RequiredSkillGadgetId is not { } gadgetId || !store.TryGetActiveSkill(gadgetId, out var runtime))
            return false;

        runtime.ApplyPerk(perk.PerkType, perk.ValueIncrease);
        logger.ZLogInformation(
            $"Applied skill perk {perk.PerkType:@perk-type} with value {perk.ValueIncrease:@value} to {gadgetId:@gadget-id}.");
        return true;
    }

    /// <summary>For a skill that a component casts over time, as the drones do.</summary>
    public bool TryBeginComponentSkillActivation(SkillRuntime runtime) =>
        store.IsActive(runtime) && runtime.TryBeginComponentExecution();

    /// <summary>
    /// Resolves to the first active skill of the kind. The overload that takes a runtime can
    /// address a later one.
    /// </summary>
    public bool TryBeginComponentSkillActivation(GadgetId gadgetId, [NotNullWhen(true)] out SkillRuntime? runtime) =>
        store.TryGetActiveSkill(gadgetId, out runtime) && TryBeginComponentSkillActivation(runtime);

    public bool TryCompleteComponentSkillActivation(SkillRuntime runtime, bool startCooldown)
    {
        // A skill may be removed while its component is still casting; its late completion is then
        // turned down and starts no cooldown.
        if (!store.IsActive(runtime))
            return false;

        runtime.CompleteComponentExecution(startCooldown);
        return true;
    }

    public bool TryCompleteComponentSkillActivation(GadgetId gadgetId, bool startCooldown) =>
        store.TryGetActiveSkill(gadgetId, out var runtime) && TryCompleteComponentSkillActivation(runtime, startCooldown);

    public void Dispose() => casting.Dispose();

    /// <summary>
    /// Only skills whose ability is unlocked are stored, and the store sorts and copies them.
    /// </summary>
    private void RefreshAvailableSkills() =>
        store.SetAvailableSkills(Skills.All.Where(skill => upgrades.IsAbilityUnlockedAtFirstLevel(skill.GadgetId)));

    /// <summary>
    /// The pattern covers both gadgets before &amp;&amp; applies. Shotgun and drone take damage,
    /// radius and reload time from their current upgrade; if there is none, they fall through like
    /// the other skills to upgraded damage with the range and cooldown of the skill config.
    /// </summary>
    private SkillBaseStats ResolveBaseStats(SkillConfig skill) =>
        skill.GadgetId is GadgetId.Shotgun or GadgetId.Drone && upgrades.TryGetCurrentConfig(skill.GadgetId, out var upgrade)
            ? new(upgrade.BaseDamage, upgrade.Radius, upgrade.ReloadTime)
            : new(upgrades.GetEffectiveDamage(skill.GadgetId, skill.BaseDamage), skill.BaseRange, skill.BaseCooldownSeconds);

    private bool Cancel(SkillRuntime runtime)
    {
        caster.Cancel(runtime);
        logger.ZLogInformation(
            $"Cancelled active skill {runtime.GadgetId:@gadget-id} with key {runtime.RuntimeKey:@runtime-key}.");
        return true;
    }
}
