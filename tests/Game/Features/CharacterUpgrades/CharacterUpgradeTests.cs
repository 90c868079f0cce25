/*
 * Checks character upgrade cards: drawing them in a fixed sequence, replacing an owned card of the
 * same kind, summing their stats and listing the card slots. Card and Order build the two config
 * tables, which StartUpgrades loads before the service is used. Tests reach an owned state either
 * by drawing, which pays and advances the saved draw count, or through ApplyConfig, which grants a
 * card directly. Several results are compared as whole records, so a new field on those types
 * takes part in the comparison.
 */
using Game.Commerce;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.CharacterUpgrades.Configs;
using Game.Features.Gathering.Data;
using Kind = Game.Features.CharacterUpgrades.Configs.CharacterUpgradeType;
using Reason = Game.Features.CharacterUpgrades.Application.CharacterUpgradeDrawFailureReason;
using Stat = Game.Features.CharacterUpgrades.Configs.CharacterUpgradeStatType;

namespace Tests.Game.Features.CharacterUpgrades;

public sealed class CharacterUpgradeTests : UpgradesTest
{
    private CharacterUpgradeService Upgrades => Get<CharacterUpgradeService>();

    [Fact]
    public void A_draw_pays_replaces_the_card_of_its_kind_saves_and_is_reported()
    {
        var (first, second) = (Card(1, Kind.VitalPulse, level: 1), Card(2, Kind.VitalPulse, level: 2));
        // Order 2 lists both currencies, yet only the 5 hostages are charged: soft currency goes
        // from 1000 to 700 with the first draw and stays there. Id 3 is absent, and after two
        // draws the sequence reports complete with 0 skipped steps, so order 4 is neither drawn
        // nor counted.
        StartUpgrades(first, second, Order(1, card: 1, soft: 300), Order(2, card: 2, soft: 100, hostages: 5), Order(4, card: 1));
        Data.Currency.Hostages = 6;

        Upgrades.DrawNext().ShouldBeOfType<CharacterUpgradeDrawSuccess>().PreviousConfig.ShouldBeNull();
        var draw = Upgrades.DrawNext().ShouldBeOfType<CharacterUpgradeDrawSuccess>();

        (draw.Config, draw.PreviousConfig, draw.Cost).ShouldBe((second, first, Currency.Hostage(5)));
        (Saved.Currency.Soft, Saved.Currency.Hostages, Saved.CharacterUpgrades.TotalDrawCount).ShouldBe((700, 1, 2));
        Saved.CharacterUpgrades.Upgrades.ShouldHaveSingleItem().UpgradeConfigId.ShouldBe(2);
        LastAnalyticsEvent.ShouldContain("\"cost_soft\":0,\"cost_hostage\":5,\"previous_config_id\":1");
        // The delta is the full 20 percent of the new card, not its gain of 10 over the replaced
        // one.
        LastAnalyticsEvent.ShouldContain("\"stat_deltas\":[{\"stat_type\":\"MaxHp\",\"value_percent\":20}]");
        Upgrades.GetSequencePreview().ShouldBe(new(IsComplete: true, Currency.None, null, 0));
        Upgrades.DrawNext().ShouldBe(new CharacterUpgradeDrawFailed(Reason.SequenceComplete, 0));
    }

    [Theory]
    [InlineData(4, Reason.InsufficientFunds)]
    [InlineData(99, Reason.UpgradeConfigMissing)]
    public void Steps_no_better_than_the_owned_card_are_skipped_for_good_even_when_the_draw_fails(int nextCard, Reason reason)
    {
        var owned = Card(3, Kind.VitalPulse, level: 3);
        // Order 1 offers a lower level than the owned card and order 2 the same card, so both are
        // passed over free of charge. Order 3 then fails, either because 1001 exceeds the 1000
        // held or because card 99 has no config.
        StartUpgrades(
            Card(2, Kind.VitalPulse, level: 2), owned, Card(4, Kind.Velocity),
            Order(1, card: 2, soft: 10), Order(2, card: 3, soft: 10), Order(3, nextCard, soft: 1001));
        Upgrades.ApplyConfig(owned);

        Upgrades.DrawNext().ShouldBe(new CharacterUpgradeDrawFailed(reason, 2));

        (Saved.CharacterUpgrades.TotalDrawCount, Data.Currency.Soft, Data.CharacterUpgrades.Upgrades.Count)
            .ShouldBe((2, 1000, 1));
    }

    [Fact]
    public void Stats_sum_the_complete_lines_of_all_owned_cards()
    {
        // A line counts only with both a stat and a value other than zero. MaxHp is 10 + 2 from
        // card 1 plus 10 from card 2, and FireRate is 7 from card 3; the Evasion line has no value
        // and drops out.
        CharacterUpgradeConfig[] cards =
        [
            Card(1, Kind.VitalPulse) with { StatType2 = Stat.MaxHp, ValuePercent2 = 2 },
            Card(2, Kind.Velocity) with { StatType2 = Stat.Evasion },
            Card(3, Kind.RapidFire) with { ValuePercent1 = 0, StatType2 = Stat.FireRate, ValuePercent2 = 7 },
        ];
        StartUpgrades([.. cards]);
        // Card 99 is owned but missing from the table, so it must add nothing.
        foreach (var card in cards.Append(Card(99, Kind.Executioner)))
            Upgrades.ApplyConfig(card);

        Get<CharacterUpgradeStatCalculator>().GetStats().ShouldBe(CharacterUpgradeStats.Empty with { MaxHp = 22, FireRate = 7 });
        cards.Select(card => CharacterUpgradeStatCalculator.GetDeltas(card).Count).ShouldBe([2, 1, 1]);
    }

    [Fact]
    public void Slots_follow_the_kinds_then_the_table_and_a_kind_with_only_legendary_cards_has_none()
    {
        // VitalPulse keeps its slot because card 4 is not legendary, and that slot shows the owned
        // legendary card. Velocity exists only as a legendary card and gets no slot.
        var legendary = Card(6, Kind.VitalPulse, level: 2) with { Rarity = DropRarity.Legendary };
        StartUpgrades(
            Card(1, Kind.TacticalReset), Card(2, Kind.BountyHunter), Card(3, Kind.RapidFire), Card(4, Kind.VitalPulse),
            Card(5, Kind.Velocity) with { Rarity = DropRarity.Legendary }, legendary);
        Upgrades.ApplyConfig(legendary);

        Upgrades.GetCardSnapshots().ShouldBe(
        [
            new(Kind.VitalPulse, legendary), new(Kind.RapidFire, null),
            new(Kind.TacticalReset, null), new(Kind.BountyHunter, null),
        ]);
    }

    /// <summary>
    /// The first stat grows by 10 percent per level; the second line is left unset for tests to
    /// fill in.
    /// </summary>
    private static CharacterUpgradeConfig Card(int id, Kind kind, int level = 1) =>
        new() { Id = id, UpgradeType = kind, Level = level, StatType1 = Stat.MaxHp, ValuePercent1 = 10 * level };

    private static CharacterUpgradeOrderConfig Order(int id, int card, long soft = 0, long hostages = 0) =>
        new() { Id = id, CharacterUpgradeId = card, CostSoft = soft, CostHostage = hostages };
}
