/*
 * Checks the real configuration tables for gaps that would hold up a player's progress from
 * location to location. The constructor loads the configuration afresh for each test, and the
 * tests read it through Tables and Locations. Most of them rely on ShouldCountFromOne, which
 * demands an unbroken run of numbers in the order given, so how a sequence is sorted before the
 * call is part of the check.
 */
using Game.Features.AbilityUpgrades.Application;
using Game.Features.CharacterUpgrades.Configs;
using Game.Features.DailyBonus.Domain;
using Game.Features.Gathering.Data;
using Game.Features.LevelLoading;
using Game.Features.Perks.Services;
using Game.Features.World.Configs;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Microsoft.Extensions.Logging;

namespace Tests.Content.Tables;

/// <summary>Mistakes in the tables that would quietly stall a campaign.</summary>
public sealed class CampaignTableTests : EngineTest
{
    /// <summary>
    /// This number lies outside the ordinary count, so it is removed before the waves are checked
    /// for gaps: 1, 2, 3 and 500 pass as 1, 2, 3.
    /// </summary>
    private const int ExtractionWave = 500;

    private readonly GameConfigService config;

    public CampaignTableTests() => config = TestConfig.Real();

    private ConfigDatabase Tables => config.Database;

    private IReadOnlyList<LevelUnlockConfig> Locations => Tables.LevelUnlockConfigTable.All;

    [Fact]
    public void Locations_run_from_one_and_each_passes_through_all_three_difficulties()
    {
        ShouldCountFromOne(Locations.OrderBy(location => location.SortOrder).Select(location => location.LocationLevel));

        foreach (var location in Locations)
        {
            // Walks each rescue count from 0 up to one below the requirement. Distinct keeps the
            // order of first appearance, so the difficulties must show up as easy, medium, hard; a
            // count without a row yields null and fails the comparison.
            Enumerable.Range(0, location.HostagesRequiredToUnlockNextLocation)
                .Select(rescued =>
                    config.TryGetLocationDifficulty(location.LocationLevel, rescued, out var row) ? row.DifficultyKey : null)
                .Distinct()
                .ShouldBe(["easy", "medium", "hard"], location.DisplayName);
        }
    }

    [Fact]
    public void Each_location_has_gapless_waves_an_extraction_wave_and_a_new_kind_of_enemy()
    {
        HashSet<int> kindsMet = [];
        foreach (var location in Locations)
        {
            var waves = Tables.LocationSpawnConfigTable.FindByLocationLevel(location.LocationLevel);
            var groups = waves.SelectMany(wave => wave.NpcSpawnEntries).ToList();

            ShouldCountFromOne(waves.Select(wave => wave.WaveId).Where(id => id != ExtractionWave).Order());
            waves.Count(wave => wave.WaveId == ExtractionWave).ShouldBe(1, location.DisplayName);
            waves.ShouldAllBe(wave => wave.DelayBeforeSeconds > 0 && wave.NpcSpawnEntries.Length > 0);
            groups.ShouldAllBe(group => group.NpcCount > 0 && group.HealthPercentage > 0);
            // Add returns true only for an enemy not met before, and the set lives on across
            // locations, so each location must bring at least one that no earlier one had.
            groups.Count(group => kindsMet.Add(group.NpcId)).ShouldBePositive(location.DisplayName);
        }
    }

    [Fact]
    public void Experience_levels_run_from_one_with_rising_thresholds_from_zero()
    {
        var levels = Tables.ExperienceLevelConfigDataTable.All;

        ShouldCountFromOne(levels.Select(level => level.Level));
        levels[0].ExperienceNeeded.ShouldBe(0);
        levels.Select(level => level.ExperienceNeeded).ShouldBeInOrder();
    }

    [Fact]
    public void Every_card_is_drawn_once_in_rising_levels_with_no_more_hostages_than_the_raids_yield()
    {
        var (cards, order) = (Tables.CharacterUpgradeConfigTable, Tables.CharacterUpgradeOrderConfigTable.All);

        ShouldCountFromOne(order.Select(step => step.Id));
        // The sorted card ids must equal the card table's own list, so a card that is missing from
        // the order, or drawn twice, fails.
        order.Select(step => step.CharacterUpgradeId).Order().ShouldBe(cards.All.Select(card => card.Id));
        order.ShouldAllBe(step => step.CostSoft > 0 || step.CostHostage > 0);
        // Hostages are limited: if the cards cost more than all locations together ask to be
        // rescued, the last cards might never be paid for.
        order.Sum(step => step.CostHostage)
            .ShouldBeLessThanOrEqualTo(Locations.Sum(row => row.HostagesRequiredToUnlockNextLocation));

        // The lookup keeps the draw order, so the level check below also proves that no card of a
        // kind comes before its lower level.
        var drawn = order.Select(step => cards.Find(step.CharacterUpgradeId)!).ToLookup(card => card.UpgradeType);
        foreach (var kind in Enum.GetValues<CharacterUpgradeType>().Except([CharacterUpgradeType.None]))
        {
            ShouldCountFromOne(drawn[kind].Select(card => card.Level));
            // A kind whose cards are all legendary would fail here, as at least one of another
            // rarity is required.
            drawn[kind].ShouldContain(card => card.Rarity != DropRarity.Legendary, $"{kind} has no slot.");
        }
    }

    /// <summary>
    /// Each ability's rows must agree on a single unlock location. For all but the vacuum grenade
    /// it must lie within the campaign; the grenade's must lie beyond the last location.
    /// </summary>
    [Fact]
    public void Each_ability_is_unlocked_at_one_location_and_paid_with_its_own_shard()
    {
        foreach (var (ability, shard) in AbilityUpgradeConstants.AbilityShardCosts)
        {
            var levels = Tables.AbilityUpgradeConfigTable.FindByAbilityId(ability);

            ShouldCountFromOne(levels.Select(row => row.Level));
            levels.Count.ShouldBeGreaterThan(6, ability.ToString());
            levels.ShouldAllBe(row => row.CostItemId == shard && row.CostItemCount > 0);
            levels.Select(row => row.BaseDamage).ShouldBeInOrder();

            // No raid reads the vacuum grenade's level, so shards spent on it would be wasted.
            var unlockedAt = levels.Select(row => row.LocationUnlockLevel).Distinct().ShouldHaveSingleItem();
            (unlockedAt <= Locations.Count).ShouldBe(ability != GadgetId.VacuumGrenade, ability.ToString());
        }
    }

    [Fact]
    public void The_daily_bonus_is_six_gifts_and_a_preview_of_the_piercer()
    {
        var days = Tables.DailyBonusConfigTable.All.OrderBy(day => day.DayNumber).ToList();

        days.Select(day => day.DayNumber).ShouldBe([1, 2, 3, 4, 5, 6, 7]);
        // Days 1 to 6 must be claimable and day 7 must not, as it is only a preview.
        days.ShouldAllBe(day => day.Quantity > 0 && day.ClaimEnabled == (day.DayNumber < 7));
        days[..6].Select(day => (day.RewardType, day.RewardReferenceId)).ShouldBeSubsetOf(
            [(DailyBonusRewardType.SoftCurrency, 0), (DailyBonusRewardType.Hostage, 0),
                (DailyBonusRewardType.WeaponShards, 8001)]);
        (days[6].RewardType, days[6].RewardReferenceId).ShouldBe((DailyBonusRewardType.PreviewGadget, (int)GadgetId.Piercer));
    }

    [Fact]
    public void No_perk_profile_makes_a_raid_log_a_warning()
    {
        var profiles = new PerkOfferProfileService(config, ConsoleLoggerFactory.For<PerkOfferProfileService>());
        var steps = Tables.LocationPerkOfferProfileSequenceConfigTable.All.Count;

        // Repeats each location as often as the whole sequence table has rows, which is enough to
        // pass through all of its steps even if they belonged to one location.
        foreach (var level in Locations.SelectMany(location => Enumerable.Repeat(location.LocationLevel, steps)))
        {
            var raid = new LevelLoadContext(level, "", "", 0);
            // Constructing the service is the whole trial: any warning about the profile has to be
            // logged by then, so it is disposed at once.
            new PerkOfferBudgetService(config, profiles, raid, ConsoleLoggerFactory.For<PerkOfferBudgetService>()).Dispose();
            // The success is recorded between two raids, so the next service is built on the
            // progress made so far.
            profiles.RecordSuccess(level);
        }

        Log.ShouldAllBe(entry => entry.Level < LogLevel.Warning);
        var groups = Tables.PerkConfigTable.All.Select(perk => perk.OfferGroupKey).Except([""]);
        // The fallback profile needs exactly one row for each named perk group; perks with an
        // empty group key are left out.
        Tables.PerkOfferBudgetConfigTable.FindByProfileKey(PerkOfferProfileService.FallbackProfileKey).Select(row => row.GroupKey)
            .ShouldBe(groups, ignoreOrder: true);
    }

    /// <summary>
    /// Sorts nothing, so callers decide whether the order counts.
    /// </summary>
    private static void ShouldCountFromOne(IEnumerable<int> numbers)
    {
        var list = numbers.ToList();
        // Expecting at least one number makes an empty list fail instead of passing as a run of
        // length zero: [] is compared with [1].
        list.ShouldBe(Enumerable.Range(1, Math.Max(1, list.Count)));
    }
}
