/*
 * Builds a perk offer in three passes over one candidate list: at most one grouped card, then
 * ungrouped cards drawn by DropChance, then further grouped cards as an emergency filler. Grouped
 * cards are chosen by the budget service and charged to it as they are added. A picked perk goes
 * through ApplyPerk, which sends it to the unique, ability, skill or weapon code. Base stats
 * captured when the player spawns are what the magazine, reload and projectile perks build on, so
 * a spawn has to come before them.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Features.Skills.Services;
using Game.Features.UniquePerks.Services;
using Game.Loaders.Game;
using Game.Tools;
using Vorlo.Core.Extensions;

namespace Game.Features.Perks.Services;

/// <summary>Draws offers of perks, and applies the one that is picked.</summary>
public sealed class PerksService(
    PerkStore perkStore,
    PerkEligibility eligibility,
    PerkOfferBudgetService budget,
    WeaponPerkApplier weaponPerks,
    PlayerSkillService skills,
    AbilityPerkRuntimeStore abilityPerks,
    DamageResistanceSetup resistances,
    UniquePerkRuntimeStore uniquePerks,
    UniquePerkEffectService uniqueEffects,
    ISubscriber<PlayerSpawnedSignal> playerSpawned,
    ILogger<PerksService> logger) : IInitializable, IDisposable
{
    private IDisposable? subscription;

    public void Initialize() => subscription = playerSpawned.Subscribe(OnPlayerSpawned);

    public void Dispose() => subscription?.Dispose();

    /// <summary>Gives all the cards or none. What a failed offer took from the budget stays spent.</summary>
    public bool TrySelectPerkOffer(int choiceCount, out PerkConfig[] perks)
    {
        // A request for zero or fewer cards still asks for one, so the single grouped card of the
        // first pass can never overshoot.
        var count = Math.Max(1, choiceCount);
        var candidates = eligibility.FindCandidates();
        List<PerkConfig> offer = [];

        AddGrouped(offer, candidates, isEmergency: false);
        FillWithUngrouped(offer, candidates, count);
        FillWithGrouped(offer, candidates, count);

        var isComplete = offer.Count == count;
        if (!isComplete)
            logger.ZLogWarning($"Unable to build perk offer. Requested {count} cards but selected {offer.Count}.");
        perks = isComplete ? [.. offer] : [];
        return isComplete;
    }

    public void ApplyPerk(PerkConfig perk)
    {
        if (perk.Unique)
        {
            ApplyUniquePerk(perk);
            return;
        }

        // Storing comes before applying because the weapon code totals the perks in the store; the
        // other way round, this perk would be missing from its own result.
        perkStore.AddPerk(perk);
        if (perk.IsLegacyAbilityPerk)
            ApplyLegacyAbilityPerk(perk);
        else if (!perk.IsSkillPerk)
            weaponPerks.Apply(perk);
        else if (!skills.ApplySkillPerk(perk))
            logger.ZLogWarning($"Unable to apply skill perk {perk.DisplayName} because its prerequisite skill is not active.");
    }

    private static void FillWithUngrouped(List<PerkConfig> offer, List<PerkConfig> candidates, int count)
    {
        var ungrouped = candidates.FindAll(perk => !PerkOfferBudgetService.IsGrouped(perk));
        // The loop ends when the offer is full or the draw gives nothing. Removing each drawn card
        // keeps it from being drawn again.
        while (offer.Count < count && ungrouped.GetRandom(perk => perk.DropChance) is { } drawn)
        {
            offer.Add(drawn);
            ungrouped.Remove(drawn);
        }
    }

    private void FillWithGrouped(List<PerkConfig> offer, List<PerkConfig> candidates, int count)
    {
        var wasUsed = false;
        // Each round rebuilds the set of ids already in the offer, and the loop stops as soon as
        // the budget service finds no further card.
        while (offer.Count < count && AddGrouped(offer, candidates, isEmergency: true))
            wasUsed = true;

        if (wasUsed)
            logger.ZLogWarning($"Perk offer used emergency grouped fallback for profile '{budget.ActiveProfileKey}'.");
    }

    private bool AddGrouped(List<PerkConfig> offer, List<PerkConfig> candidates, bool isEmergency)
    {
        if (budget.SelectGroupedCandidate(candidates, offer.Select(card => card.Id).ToHashSet(), isEmergency) is not { } perk)
            return false;

        offer.Add(perk);
        budget.Consume(perk);
        return true;
    }

    private void OnPlayerSpawned(PlayerSpawnedSignal signal) => weaponPerks.CaptureBaseStats();

    private void ApplyUniquePerk(PerkConfig perk)
    {
        // The runtime store decides first, so a duplicate pick leaves the list of applied perks
        // and the effects untouched.
        if (!uniquePerks.TryApply(perk))
        {
            logger.ZLogInformation($"Unique perk {perk.PerkType} is already active; duplicate pick ignored.");
            return;
        }

        perkStore.AddPerk(perk);
        uniqueEffects.OnUniquePerkActivated(perk);
        logger.ZLogInformation($"Applied unique perk {perk.PerkType}.");
    }

    private void ApplyLegacyAbilityPerk(PerkConfig perk)
    {
        abilityPerks.ApplyPerk(perk);
        resistances.ApplyEquippedAbilityMultipliers();
        logger.ZLogInformation(
            $"Applied legacy ability perk {perk.PerkType} with value {perk.ValueIncrease} to {perk.RequiredAbilityGadgetId}.");
    }
}
