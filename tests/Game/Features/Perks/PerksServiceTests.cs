/*
 * Checks in a booted arena which perks PerksService offers and what an applied perk does to the
 * weapon, the skills and the abilities. Draw collects offers of three cards, while Apply skips the
 * offers and applies made-up perks directly. Effects are read from the live objects, such as Gun,
 * and compared with values taken before the perks were applied.
 */
using ActionKit.Weapons;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.Perks.Configs;
using Game.Features.Perks.Services;
using Game.Features.Skills.Services;
using Game.Loaders.Game;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Game.Tools;
using Microsoft.Extensions.Logging;

namespace Tests.Game.Features.Perks;

public sealed class PerksServiceTests : ArenaRaidTest
{
    private PerksService Perks => Get<PerksService>();

    /// <summary>
    /// Looks up the weapon anew at each use. The cast throws if another kind of weapon is equipped,
    /// and with none equipped the result is null.
    /// </summary>
    private ProjectileWeapon Gun => (ProjectileWeapon)Player.FindAbility<WeaponHolder>()!.CurrentWeapon!;

    [Fact]
    public void Offers_hold_different_cards_and_spend_each_groups_budget_exactly()
    {
        BootIntoArena();
        Get<PlayerSkillService>().ActivateSkill(GadgetId.Emp);

        // Five rounds more than can hold a grouped card, so every budget can be spent in full and
        // overspending would show.
        var offers = Draw(PerkOfferBudgetService.MaxGroupedCardsPerRound + 5);

        // Only the first card of an offer may come from a group, and the other two must be
        // ungrouped. A failed draw is an empty array and fails the count of 3.
        offers.ShouldAllBe(offer => offer.Distinct().Count() == 3 && offer.Skip(1).All(perk => perk.OfferGroupKey == ""));
        var cards = offers.SelectMany(offer => offer).ToList();
        cards.ShouldAllBe(perk => perk.RequiredSkillGadgetId == null || perk.RequiredSkillGadgetId == GadgetId.Emp);
        cards.ShouldAllBe(perk => !perk.Unique, "The unique perks need upgrades.");
        var profile = Get<PerkOfferBudgetService>().ActiveProfileKey;
        // The count must match each budget exactly, not just stay below it. The group "unique" is
        // expected to give 0, since no upgrade has been made.
        foreach (var budget in Get<GameConfigService>().Database.PerkOfferBudgetConfigTable.FindByProfileKey(profile))
            cards.Count(perk => perk.OfferGroupKey == budget.GroupKey)
                .ShouldBe(budget.GroupKey == "unique" ? 0 : budget.OfferCount);
    }

    /// <summary>
    /// Only the second row meets all conditions. The others break one each: the upgrade level is
    /// too low, the weapon is the wrong one, or the perk is already active.
    /// </summary>
    [Theory]
    [InlineData(1, GadgetId.Smg, false, false)]
    [InlineData(2, GadgetId.Smg, false, true)]
    [InlineData(2, GadgetId.Piercer, false, false)]
    [InlineData(2, GadgetId.Smg, true, false)]
    public void A_unique_weapon_perk_needs_its_upgrade_and_its_weapon_and_comes_once(
        int level, GadgetId weapon, bool isActive, bool isOffered)
    {
        BootIntoArena();
        var tables = Get<GameConfigService>().Database;
        var perk = tables.PerkConfigTable.All.Single(row => row.PerkType == PerkType.SmgCriticalTail);
        Get<AbilityUpgradeStatCalculator>().SetCurrentLevel(GadgetId.Smg, level);
        Get<PlayerAbilitySetup>().Weapon = tables.GadgetConfigDataTable.All.First(row => row.Type == weapon).Id;
        if (isActive)
        {
            Perks.ApplyPerk(perk);
            // Applied a second time to show that a unique perk is stored only once.
            Perks.ApplyPerk(perk);
            Get<PerkStore>().AppliedPerks.ShouldBe([perk]);
        }

        // Draws as many offers as can hold a grouped card, so a perk that is eligible has had its
        // slot by the end and the result does not hang on chance.
        Draw(PerkOfferBudgetService.MaxGroupedCardsPerRound).Any(offer => offer.Contains(perk)).ShouldBe(isOffered);
    }

    [Fact]
    public void An_offer_is_topped_up_from_the_groups_and_fails_when_those_run_out_too()
    {
        BootIntoArena();
        Get<PlayerSkillService>().ActivateSkill(GadgetId.Emp);
        var available = Get<PerkEligibility>().FindCandidates().Count;

        // One card more than there are candidates, so the request cannot be met even after the
        // groups are used regardless of their slots. The result is then an empty offer, not a
        // partial one.
        Perks.TrySelectPerkOffer(available + 1, out var offer).ShouldBeFalse();

        offer.ShouldBeEmpty();
        ShouldHaveLogged(LogLevel.Warning, "Perk offer used emergency grouped fallback");
        ShouldHaveLogged(LogLevel.Warning, $"Requested {available + 1} cards but selected {available}.");
    }

    [Fact]
    public void Weapon_perks_stack_on_the_stats_at_spawn()
    {
        BootIntoArena();
        var start = Get<PerkStore>().BaseStatsStats.ShouldNotBeNull();
        // The damage perk does not show on the gun but on the multiplier of the Smg resistance
        // entry, so its starting value is noted here.
        var resistance = Get<DamageResistanceSetup>().Resistances.First(entry => entry.Type == GadgetId.Smg).Resistance;
        var damage = resistance.DamageMultiplier;

        Apply(PerkType.BiggerMagazine, 5, 3);
        Apply(PerkType.FasterReload, 20, 10);
        Apply(PerkType.ScatteredBullets, 1, 1);
        Apply(PerkType.DamageIncrease, 10, 40);

        // Magazine perks add up: 5 + 3 = 8 rounds.
        Gun.MagazineSize.ShouldBe(start.MagazineSize + 8);
        // Reload perks multiply: 0.8 * 0.9 = 0.72, where adding the percentages would give 0.7.
        Gun.ReloadTime.ShouldBe(start.ReloadTime * 0.72f, 0.001);
        (Gun.ProjectilesPerShot, Gun.Layout).ShouldBe((3, ProjectileLayout.Parallel));
        // Damage perks add up before they are applied: 10% + 40% gives 1.5, where multiplying
        // would give 1.54.
        resistance.DamageMultiplier.ShouldBe(damage * 1.5f, 0.001);
    }

    /// <summary>
    /// With a pause of 0.05 seconds, 28% less gives 0.05 * 0.72 = 0.036. With 95% it would be
    /// 0.0025, which is below the minimum, so the minimum applies.
    /// </summary>
    [Theory]
    [InlineData(28, 0.036f)]
    [InlineData(95, WeaponPerkApplier.MinTimeBetweenUses)]
    public void A_weapon_without_a_reload_fires_faster_instead(int percent, float pause)
    {
        BootIntoArena();
        // Replaces the stats captured at spawn by those of a weapon with no reload time. This must
        // come before the perk, which is worked out from the base values.
        Get<PerkStore>().SetBaseValues(new(30, ReloadTime: 0, TimeBetweenUses: 0.05f, 1));

        Apply(PerkType.FasterReload, percent);

        Gun.TimeBetweenUses.ShouldBe(pause, 0.0001);
    }

    [Fact]
    public void A_skill_perk_goes_to_its_active_skill_and_a_vacuum_perk_to_the_ability_store()
    {
        BootIntoArena();
        var perk = new PerkConfig { PerkType = PerkType.SkillDamageIncrease, ValueIncrease = 50 };
        // The skill is not active yet, so the perk finds no target and only a warning results.
        Perks.ApplyPerk(perk with { RequiredSkillGadgetId = GadgetId.Emp });
        ShouldHaveLogged(LogLevel.Warning, "its prerequisite skill is not active");
        Get<PlayerSkillService>().ActivateSkill(GadgetId.Emp);
        var emp = Get<PlayerSkillService>().ActiveSkills.Single();
        var damage = emp.EffectiveDamage;

        Perks.ApplyPerk(perk with { RequiredSkillGadgetId = GadgetId.Emp });
        // With an ability id instead of a skill id the same perk goes to the store, where 50%
        // reads as a multiplier of 1.5.
        Perks.ApplyPerk(perk with { RequiredAbilityGadgetId = GadgetId.VacuumGrenade });

        emp.EffectiveDamage.ShouldBe(damage * 1.5f);
        Get<AbilityPerkRuntimeStore>().GetDamageMultiplier(GadgetId.VacuumGrenade).ShouldBe(1.5f);
    }

    [Fact]
    public void An_unarmed_player_breaks_neither_the_spawn_nor_a_weapon_perk()
    {
        BootIntoArena();
        var captured = Get<PerkStore>().BaseStatsStats;
        Player.FindAbility<WeaponHolder>()!.Equip(null);

        // Announces the spawn again, now with empty hands. The stats captured at the first spawn
        // must stay, so the same instance is expected below.
        Publish(new PlayerSpawnedSignal(Player));
        Apply(PerkType.BiggerMagazine, 5);

        Get<PerkStore>().BaseStatsStats.ShouldBeSameAs(captured);
        ShouldHaveLogged(LogLevel.Warning, "no weapon to improve");
        ShouldHaveLoggedError("Unable to apply prototype weapon stats");
    }

    /// <summary>
    /// A failed draw becomes an empty array, which keeps one entry per attempt.
    /// </summary>
    private List<PerkConfig[]> Draw(int offers) =>
        [.. Enumerable.Range(0, offers).Select(_ => Perks.TrySelectPerkOffer(3, out var offer) ? offer : [])];

    private void Apply(PerkType type, params int[] values)
    {
        foreach (var value in values)
            Perks.ApplyPerk(new PerkConfig { PerkType = type, ValueIncrease = value });
    }
}
