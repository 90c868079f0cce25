/*
 * Loads the group budgets of the raid's profile, then answers requests for a grouped card.
 * SelectGroupedCandidate gathers the groups that have usable perks, lets PerkOfferSchedule reserve
 * slots for newcomers, and draws a perk from the group that is due. It does not charge the budget:
 * the caller must pass the placed perk to Consume, which moves the group on to its next slot.
 * Dispose reports groups that fell short.
 */
using Game.Features.LevelLoading;
using Game.Features.Perks.Configs;
using Game.Logic.Configs;
using Vorlo.Core.Extensions;

namespace Game.Features.Perks.Services;

/// <summary>
/// Decides which group of perks supplies the grouped card of each offer, within the budgets of the raid's profile.
/// </summary>
public sealed class PerkOfferBudgetService : IStartable, IDisposable
{
    /// <summary>
    /// Normal picks use slots 0 to 19; after that they return null.
    /// </summary>
    public const int MaxGroupedCardsPerRound = 20;

    private readonly ILogger<PerkOfferBudgetService> logger;
    /// <summary>
    /// Keyed by the exact group key, case included, and filled once in the constructor.
    /// </summary>
    private readonly OrderedDictionary<string, PerkGroupBudget> budgetsByGroup = [];
    /// <summary>
    /// Keeps the warning about a group without a budget to one per group, since candidates are
    /// tested on every request.
    /// </summary>
    private readonly HashSet<string> missingBudgetGroupsLogged = [];
    private readonly PerkOfferSchedule schedule = new(MaxGroupedCardsPerRound);
    /// <summary>
    /// The slot of the next normal pick. It moves forward and is never reset, so this object serves
    /// a single raid.
    /// </summary>
    private int normalOfferIndex;

    public PerkOfferBudgetService(
        GameConfigService gameConfigService,
        PerkOfferProfileService profileService,
        LevelLoadContext levelLoadContext,
        ILogger<PerkOfferBudgetService> logger)
    {
        // The order matters from here: loading logs warnings and reads ActiveProfileKey, and
        // validation needs the loaded budgets.
        this.logger = logger;
        ActiveProfileKey = profileService.GetActiveProfileKey(levelLoadContext.LocationLevel);
        LoadBudgets(gameConfigService.Database.PerkOfferBudgetConfigTable.FindByProfileKey(ActiveProfileKey));
        ValidateBudgets(gameConfigService.Database.PerkConfigTable.All);
    }

    /// <summary>
    /// Read once, so a success or failure recorded later in PerkOfferProfileService affects the
    /// next instance and not this one.
    /// </summary>
    public string ActiveProfileKey { get; }

    public static bool IsGrouped(PerkConfig perk) => !string.IsNullOrWhiteSpace(perk.OfferGroupKey);

    public void Start() => logger.ZLogInformation($"Starting game with profile {ActiveProfileKey}.");

    public void Dispose()
    {
        // Groups that never had a usable perk are left out, as an unused budget is expected for
        // them.
        foreach (var budget in budgetsByGroup.Values.Where(budget => budget is { WasEligible: true, Remaining: > 0 }))
        {
            var fill = $"{budget.Offered}/{budget.OfferCount}";
            logger.ZLogWarning(
                $"Perk offer group '{budget.Key}' for profile '{ActiveProfileKey}' became eligible but was underfilled. Offered {fill}.");
        }
    }

    /// <summary>
    /// A normal pick uses up the next slot, even when no group is due. One that ignores the capacity fills an offer that came
    /// out short: it uses no slot and takes the group that would be next.
    /// </summary>
    public PerkConfig? SelectGroupedCandidate(
        IReadOnlyList<PerkConfig> candidates, IReadOnlySet<int> excludedIds, bool ignoreGroupedCapacity)
    {
        if (!ignoreGroupedCapacity && normalOfferIndex >= MaxGroupedCardsPerRound)
            return null;

        // The budget test must precede the lookup, because the dictionary indexer throws for a
        // group without a budget row. The result holds just groups with at least one usable perk.
        var perksByGroup = candidates
            .Where(perk => !excludedIds.Contains(perk.Id) && IsGrouped(perk) && perk.DropChance > 0)
            .Where(perk => HasBudgetLeft(perk.OfferGroupKey))
            .ToLookup(perk => budgetsByGroup[perk.OfferGroupKey]);
        var groups = perksByGroup.Select(perks => perks.Key).ToList();
        // Marked even if another group wins this pick, so Dispose can tell a missed budget from an
        // unreachable one.
        groups.ForEach(group => group.WasEligible = true);

        // The slot is passed before the increment, so the first normal pick is slot 0.
        var chosen = ignoreGroupedCapacity ? ChooseEmergencyGroup(groups) : ChooseDueGroup(groups, normalOfferIndex++);
        // DropChance weighs in here, within the chosen group; it plays no part in choosing the
        // group.
        return chosen is null ? null : perksByGroup[chosen].ToList().GetRandom(perk => perk.DropChance);
    }

    /// <summary>Counts a perk that was placed in an offer against its group.</summary>
    public void Consume(PerkConfig perk)
    {
        // Perks without a budgeted group pass through with no effect, so callers need not filter
        // them.
        if (budgetsByGroup.TryGetValue(perk.OfferGroupKey, out var budget))
            budget.Offered++;
    }

    /// <summary>
    /// Groups without a next slot count as 20, behind the real slots 0 to 19. The ordinal key
    /// settles ties, so the choice does not depend on candidate order.
    /// </summary>
    private static PerkGroupBudget? ChooseEmergencyGroup(List<PerkGroupBudget> groups) => groups
        .OrderBy(group => group.NextSlot ?? MaxGroupedCardsPerRound)
        .ThenBy(group => group.Key, StringComparer.Ordinal)
        .FirstOrDefault();

    private PerkGroupBudget? ChooseDueGroup(List<PerkGroupBudget> groups, int slot)
    {
        // Slots are reserved when a group first becomes eligible, starting at the current slot, so
        // none is placed in the past.
        Schedule(groups.FindAll(group => !group.IsScheduled), slot);

        // No two groups share a slot, so there is never a tie.
        return groups.Where(group => group.NextSlot <= slot).MinBy(group => group.NextSlot);
    }

    private void Schedule(List<PerkGroupBudget> newGroups, int firstSlot)
    {
        // The capacity check in SelectGroupedCandidate keeps firstSlot below 20, so Reserve always
        // gets a range of at least one slot.
        if (newGroups.Count == 0)
            return;

        // Set even if no slot turns out to be free, so a group is scheduled, and a shortfall
        // reported, once.
        newGroups.ForEach(group => group.IsScheduled = true);
        var wanted = newGroups.Sum(group => (long)group.Remaining);
        var placed = schedule.Reserve(newGroups, firstSlot);
        // With 12 offers wanted and 9 slots free, 9 are placed and the warning reads "only 9/12".
        if (placed == wanted)
            return;

        var shortfall = placed == 0
            ? "no grouped offer slots remain"
            : $"only {placed}/{wanted} remaining grouped slots could be scheduled";
        logger.ZLogWarning($"Perk offer groups became eligible for profile '{ActiveProfileKey}', but {shortfall}.");
    }

    private bool HasBudgetLeft(string group)
    {
        if (budgetsByGroup.TryGetValue(group, out var budget))
            return budget.Remaining > 0;

        // Add returns false for a group already in the set, which silences repeats.
        if (missingBudgetGroupsLogged.Add(group))
            logger.ZLogWarning(
                $"Perk group '{group}' has no budget row in profile '{ActiveProfileKey}' and is disabled for this round.");
        return false;
    }

    private void LoadBudgets(IReadOnlyList<PerkOfferBudgetConfig> rows)
    {
        var profile = ActiveProfileKey;
        foreach (var row in rows)
        {
            // Bad rows are skipped, not fatal. Of two rows for the same group the first one
            // stands, because TryAdd does not overwrite.
            if (string.IsNullOrWhiteSpace(row.GroupKey))
                logger.ZLogWarning(
                    $"Perk offer budget row {row.Id} for profile '{profile}' has an empty group key and will be ignored.");
            else if (!budgetsByGroup.TryAdd(row.GroupKey, new PerkGroupBudget(row.GroupKey, row.OfferCount)))
                logger.ZLogWarning(
                    $"Duplicate perk offer budget for profile '{profile}' and group '{row.GroupKey}' will be ignored.");
        }

        if (budgetsByGroup.Count == 0)
            logger.ZLogWarning($"No perk offer budgets found for active profile '{profile}'. Grouped perks will be disabled.");
    }

    /// <summary>
    /// Reports mismatches between budgets and perks but changes nothing, so the raid runs with the
    /// data as loaded.
    /// </summary>
    private void ValidateBudgets(IReadOnlyList<PerkConfig> perks)
    {
        var profile = ActiveProfileKey;
        foreach (var (group, budget) in budgetsByGroup)
        {
            if (perks.All(perk => perk.OfferGroupKey != group))
                logger.ZLogWarning(
                    $"Perk offer budget profile '{profile}' references group '{group}', but no perk rows use that group.");
            // Remaining is clamped at 0, so a negative count never passes HasBudgetLeft.
            if (budget.OfferCount is < 0 and var count)
            {
                logger.ZLogWarning(
                    $"Perk offer budget profile '{profile}' group '{group}' has negative offer_count {count} and will behave as exhausted.");
            }
        }

        // Summed as long so that large counts cannot overflow. Budgets of 12 and 10 give 22, which
        // exceeds 20 and is reported.
        if (budgetsByGroup.Values.Sum(budget => (long)budget.Remaining) is > MaxGroupedCardsPerRound and var total)
        {
            logger.ZLogWarning(
                $"Perk offer profile '{profile}' has grouped budget {total}, above the v1 capacity {MaxGroupedCardsPerRound}.");
        }
    }
}
