/*
 * Checks how PerkOfferBudgetService spreads the budget of each perk group over the offers of a
 * raid. Budget builds a service on in-memory rows, and Offers asks it for one grouped card per
 * offer and writes the answers as a string, which the tests compare. The service remembers what
 * was offered and spent, so several Offers calls on one instance continue the same raid.
 */
using Game.Features.LevelLoading;
using Game.Features.Perks.Configs;
using Game.Features.Perks.Services;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Features.Perks;

public sealed class PerkOfferBudgetTests : EngineTest
{
    private static readonly PerkConfig A = new() { Id = 1, OfferGroupKey = "A", DropChance = 1 };
    private static readonly PerkConfig B = new() { Id = 2, OfferGroupKey = "B", DropChance = 1 };

    [Fact]
    public void Budgets_are_spent_exactly_interleaved_and_near_evenly_spaced_slots()
    {
        // Slots vary at random, hence 30 raids. ToList fixes the results, as a lazy query would
        // play new raids for the Distinct check below.
        var raids = Enumerable.Range(0, 30).Select(_ => Offers(Budget(("A", 2), ("B", 1)), 25, A, B)).ToList();

        foreach (var offers in raids)
        {
            offers.Replace(".", "").ShouldBe("ABA");
            // The three slots centre on indexes 5, 10 and 15 with a leeway of 2 each way. The
            // ranges do not overlap, which also keeps the order A, B, A.
            offers.IndexOf('A').ShouldBeInRange(3, 7);
            offers.IndexOf('B').ShouldBeInRange(8, 12);
            offers.LastIndexOf('A').ShouldBeInRange(13, 17);
        }

        raids.Distinct().Count().ShouldBeGreaterThan(1);
        Log.ShouldAllBe(entry => entry.Level < LogLevel.Warning);
    }

    [Fact]
    public void A_group_that_comes_late_gets_the_slots_that_are_left_and_the_rest_only_in_an_emergency()
    {
        var budget = Budget(("A", 5));
        // Uses up 17 of the 20 rounds without a candidate, so only three slots are left for the
        // five cards of A.
        Offers(budget, 17);

        Offers(budget, 5, A).ShouldBe("AAA..");
        // The set holds the ids that may not be chosen again. It applies even in an emergency,
        // when the capacity is ignored.
        budget.SelectGroupedCandidate([A], new HashSet<int> { A.Id }, ignoreGroupedCapacity: true).ShouldBeNull();
        budget.SelectGroupedCandidate([A], new HashSet<int>(), ignoreGroupedCapacity: true).ShouldBe(A);
        // The emergency card was selected but never passed to Consume, so the tally stays at 3 of
        // 5.
        budget.Dispose();

        ShouldHaveLogged(LogLevel.Warning, "but only 3/5 remaining grouped slots could be scheduled.");
        ShouldHaveLogged(LogLevel.Warning, "group 'A' for profile 'easy' became eligible but was underfilled. Offered 3/5.");
    }

    [Fact]
    public void A_later_group_never_takes_a_reserved_slot()
    {
        // A alone fills the capacity of 20, so the total of 21 leaves B without a slot, even
        // though B is listed first among the later candidates.
        var budget = Budget(("A", 20), ("B", 1));

        (Offers(budget, 1, A) + Offers(budget, 19, B, A)).ShouldBe(new string('A', 20));
        ShouldHaveLogged(LogLevel.Warning, "has grouped budget 21, above the v1 capacity 20.");
        ShouldHaveLogged(LogLevel.Warning, "but no grouped offer slots remain.");
    }

    [Fact]
    public void Faulty_budgets_are_reported_once_and_offer_nothing()
    {
        // One row per fault: a blank key, a negative count, a second row for A, and a group C
        // whose only perk has a drop chance of 0.
        var budget = Budget((" ", 1), ("A", -1), ("A", 3), ("C", 1));

        Offers(budget, 20, A, B, A with { OfferGroupKey = "C", DropChance = 0 }).ShouldBe(new string('.', 20));
        budget.Dispose();

        string[] faults =
            ["empty group key", "Duplicate", "negative offer_count -1", "group 'C', but no perk", "'B' has no budget row"];
        foreach (var fault in faults)
            ShouldHaveLogged(LogLevel.Warning, fault);
        // Passes only because ShouldHaveLogged takes the matched entry out of Log. A fault
        // reported twice would leave a warning behind and fail here.
        Log.ShouldAllBe(entry => entry.Level < LogLevel.Warning);
    }

    private static PerkOfferBudgetService Budget(params (string Group, int Count)[] groups)
    {
        // Location 1 resolves to the profile "easy". The row for "hard" is a decoy whose 9 cards
        // of B must not count, and its id of -1 keeps clear of the ids numbered from 0.
        var config = TestConfig.With(
            A,
            B,
            new LocationPerkOfferProfileSequenceConfig { LocationLevel = 1, ProfileKey = "easy" },
            new PerkOfferBudgetConfig { Id = -1, ProfileKey = "hard", GroupKey = "B", OfferCount = 9 },
            groups.Select((row, id) =>
                new PerkOfferBudgetConfig { Id = id, ProfileKey = "easy", GroupKey = row.Group, OfferCount = row.Count }));
        var profiles = new PerkOfferProfileService(config, ConsoleLoggerFactory.For<PerkOfferProfileService>());
        return new(config, profiles, new LevelLoadContext(1, "", "", 0), ConsoleLoggerFactory.For<PerkOfferBudgetService>());
    }

    /// <summary>The group of each offer's grouped card, or a dot where there was none.</summary>
    private static string Offers(PerkOfferBudgetService budget, int count, params PerkConfig[] candidates) =>
        string.Concat(Enumerable.Range(0, count).Select(_ =>
        {
            // The set is empty each time, so only the budget limits the choice. Selecting does not
            // spend, so Consume has to follow for the next offer to see the reduced budget.
            var perk = budget.SelectGroupedCandidate(candidates, new HashSet<int>(), ignoreGroupedCapacity: false);
            if (perk is not null)
                budget.Consume(perk);
            return perk?.OfferGroupKey ?? ".";
        }));
}
