/*
 * Exercises the daily bonus rules without any window, against a seven-row config, a controllable
 * clock and an in-memory game. Start boots the game with a chosen claim count and last claim time;
 * the tests then call DailyBonusService and compare its result with the published state, the save
 * and the logged analytics. The config list is handed over at Start, so a test that needs a bad
 * row must replace it before that call.
 */
using System.Text;
using Game.Data.Player.Entities;
using Game.Features.AbilityUpgrades.Application;
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.DailyBonus.Application;
using Game.Features.DailyBonus.Configs;
using Game.Features.DailyBonus.Domain;
using Game.Features.DailyBonus.Infrastructure;
using Game.Features.Items.Configs;
using Game.Features.Perks.Services;
using Game.Features.World.Application;
using Game.Loaders.Analytics;
using Game.Logic.Gadgets.Services;
using InventorySystem.Contracts;
using static Game.Features.DailyBonus.Domain.DailyBonusCardState;
using static Game.Features.DailyBonus.Domain.DailyBonusRewardType;

namespace Tests.Game.Lobby;

public sealed class DailyBonusTests : PlayerDataTest
{
    private const int SmgShard = 8002, PiercerShard = 8005, ShardsPerCard = 5, UpgradeCost = 20;

    private static readonly TimeSpan Day = TimeSpan.FromHours(24);

    /// <summary>
    /// Days 1, 4, 5 and 6 pay 250, 1, 1 and 1 soft currency, day 2 one hostage and day 3 five
    /// shards. Day 7 is only a preview, because Card leaves ClaimEnabled off for it.
    /// </summary>
    private readonly List<DailyBonusConfig> week =
    [
        Card(1, SoftCurrency, 0, 250), Card(2, Hostage, 0, 1), Card(3, WeaponShards, 8001, ShardsPerCard),
        Card(4, SoftCurrency, 0, 1), Card(5, SoftCurrency, 0, 1), Card(6, SoftCurrency, 0, 1), Card(7, PreviewGadget, 9, 1),
    ];

    private DailyBonusService Bonus => Get<DailyBonusService>();

    private DailyBonusState State => Get<DailyBonusStore>().State.CurrentValue;

    private string Analytics => Encoding.UTF8.GetString(Storage.Read("analytics.jsonl"));

    [Fact]
    public void Six_days_are_claimed_a_day_apart_and_then_the_week_starts_over()
    {
        Start();

        foreach (var day in Enumerable.Range(1, 6))
        {
            Bonus.Claim(day).Success.ShouldBeTrue();
            Bonus.Claim(day).Success.ShouldBeFalse();
            // Stops one second short of the full 24 hours to pin the boundary: the next card opens
            // at exactly one day after the claim, not before.
            Clock.Advance(Day - TimeSpan.FromSeconds(1));
            Bonus.Refresh().CanClaim.ShouldBeFalse();
            Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // The sixth claim ends the cycle, so the count is back at 0 and day 1 is open again. Soft
        // currency adds up to 250 + 1 + 1 + 1 = 253.
        Bonus.Refresh().Rewards.Select(card => card.State)
            .ShouldBe([Available, Locked, Locked, Locked, Locked, Locked, PreviewOnly]);
        (Saved.Currency.Soft, Saved.Currency.Hostages, Saved.DailyBonus.ClaimedDayCount).ShouldBe((253, 1, 0));
    }

    [Fact]
    public void Skipped_days_lose_nothing_and_the_wait_is_reported()
    {
        // Day 4 opened one day after the claim made three days ago, so it has been waiting for two
        // days, which is the 172800 seconds expected in the analytics.
        Start(claimed: 3, Clock.UtcNow.UtcDateTime - 3 * Day);

        Bonus.Claim(4).ShouldBe(new(true, DailyBonusClaimFailureReason.None, 4, SoftCurrency, 1, 0));

        State.Rewards.Select(card => card.State).ShouldBe([Claimed, Claimed, Claimed, Claimed, Locked, Locked, PreviewOnly]);
        // The next wait counts from the moment of this claim, not from when the card first became
        // available.
        State.NextAvailableAtUtc.ShouldBe(Clock.UtcNow.UtcDateTime + Day);
        Analytics.ShouldContain("\"seconds_since_available\":172800");
    }

    /// <summary>
    /// On a fresh start only day 1 is open. Days 2 and 7 exist, so the failure carries their reward
    /// type; day 9 has no row and reports None.
    /// </summary>
    [Theory]
    [InlineData(2, Hostage)]
    [InlineData(7, PreviewGadget)]
    [InlineData(9, None)]
    public void Only_the_current_day_can_be_claimed(int day, DailyBonusRewardType type)
    {
        Start();

        Bonus.Claim(day).ShouldBe(DailyBonusClaimResult.Failed(DailyBonusClaimFailureReason.RewardUnavailable, day, type));

        Analytics.ShouldContain("daily_bonus_claim_failed");
    }

    /// <summary>
    /// One fault per case: row 2 has quantity 0, row 6 is a preview type that Card still marks
    /// claimable, and row 3 names 8002 where the valid week uses 8001.
    /// </summary>
    [Theory]
    [InlineData(2, Hostage, 0, 0, "row 2 has invalid day or quantity.")]
    [InlineData(6, PreviewGadget, 9, 1, "row 6 has invalid claim/preview state.")]
    [InlineData(3, WeaponShards, SmgShard, 1, "row 3 has an unsupported reward reference.")]
    public void A_bad_row_switches_the_feature_off_and_is_reported_once(
        int day, DailyBonusRewardType type, int reference, int quantity, string error)
    {
        week[day - 1] = Card(day, type, reference, quantity);
        Start();

        // Refresh and Claim both run against the bad config, so the error check after them also
        // covers repeated use.
        Bonus.Refresh().ShouldBe(DailyBonusState.Empty);
        Bonus.Claim(1).FailureReason.ShouldBe(DailyBonusClaimFailureReason.ConfigInvalid);

        ShouldHaveLoggedError(error);
    }

    /// <summary>
    /// Six claims already wrap to 0, so a stored 6 is out of range. A count of 2 is valid but needs
    /// a claim time, which Start leaves null here.
    /// </summary>
    [Theory]
    [InlineData(6, "claimed day count 6 is invalid")]
    [InlineData(2, "no UTC claim timestamp")]
    public void Unusable_progress_switches_the_feature_off(int claimed, string error)
    {
        Start(claimed);

        Bonus.Refresh().IsConfigured.ShouldBeFalse();

        ShouldHaveLoggedError(error);
    }

    [Fact]
    public void A_claim_at_the_end_of_time_only_locks_the_cards()
    {
        // Adding a day to DateTime.MaxValue would overflow, so the state has no next time and
        // stays locked while the feature remains configured. MaxValue has an unspecified kind,
        // hence the explicit UTC marking.
        Start(claimed: 1, DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc));

        Bonus.Refresh();

        (State.IsConfigured, State.CanClaim, State.NextAvailableAtUtc).ShouldBe((true, false, null));
    }

    [Fact]
    public void Shards_go_to_a_weapon_and_rather_to_one_whose_upgrade_they_complete()
    {
        Start();
        var card = new DailyBonusRewardSnapshot(3, WeaponShards, 8001, ShardsPerCard, Available);

        GrantsFromTheSameStart().ShouldBe([SmgShard, PiercerShard], ignoreOrder: true);
        // Brings Piercer to 20 - 5 = 15 shards, so one more card reaches the upgrade cost of 20
        // exactly. The SMG still has none, and the grant must now pick Piercer each time.
        Inventory.TryAddItem(ContainerId.Main, PiercerShard, UpgradeCost - ShardsPerCard);
        GrantsFromTheSameStart().ShouldBe([PiercerShard]);

        // Makes 30 grants and collects the distinct shard ids. The filter takes each grant back
        // out before the next is made, because LINQ pulls one element at a time; without that,
        // shards would pile up and change the later choices. Emp shards are configured too but
        // must not appear, as the expected sets hold weapon shards only.
        HashSet<int> GrantsFromTheSameStart() =>
        [
            .. Enumerable.Range(0, 30)
                .Select(_ => Get<DailyBonusRewardGrantService>().Grant(card).GrantedItemId)
                .Where(shard => Inventory.TryRemoveItem(ContainerId.Main, shard, ShardsPerCard)),
        ];
    }

    [Fact]
    public void A_reward_that_does_not_fit_stays_claimable()
    {
        Start(claimed: 2, Clock.UtcNow.UtcDateTime - Day);
        // Fills the inventory beforehand, so the five shards of day 3 are refused for lack of
        // capacity.
        Inventory.TryAddItem(ContainerId.Main, 12, 57);

        Bonus.Claim(3).FailureReason.ShouldBe(DailyBonusClaimFailureReason.RewardGrantFailed);

        ShouldHaveLoggedError("InsufficientCapacity", times: 2);
        // A failed grant must not advance the claim count: index 2 is day 3, still open.
        Bonus.Refresh().Rewards[2].State.ShouldBe(Available);
    }

    [Fact]
    public void The_reminder_is_asked_about_once_and_falls_due_a_day_later()
    {
        Start();
        Bonus.ShouldShowNotificationPrompt().ShouldBeTrue();

        Bonus.TryRecordNotificationPromptResponse().ShouldBeTrue();
        // Recording the answer and scheduling the reminder are separate calls; Finish runs the
        // asynchronous one to its end before the pending reminders are read.
        Finish(Get<DailyBonusNotificationService>().RequestPermissionAndScheduleReminderAsync(CancellationToken.None));

        Bonus.ShouldShowNotificationPrompt().ShouldBeFalse();
        Saved.DailyBonus.HasAnsweredNotificationPrompt.ShouldBeTrue();
        var reminder = Loop.Platform.Reminders.Pending.ShouldHaveSingleItem();
        (reminder.Id, reminder.Channel.Id, reminder.Due).ShouldBe((4001, "daily_bonus_reminders", Clock.UtcNow + Day));
    }

    private static DailyBonusConfig Card(int day, DailyBonusRewardType type, int reference, int quantity) => new()
    {
        Id = day,
        DayNumber = day,
        RewardType = type,
        RewardReferenceId = reference,
        Quantity = quantity,
        ClaimEnabled = day < 7,
    };

    /// <summary>
    /// Gives one ability what the grant needs to weigh it: a gadget, a stackable shard item and two
    /// upgrade levels costing 20 shards each. Upgrade ids stay distinct by construction, for
    /// example 8002 * 10 + 1 = 80021.
    /// </summary>
    private static object[] Track(GadgetId ability, int shard) =>
    [
        new GadgetConfigData { Id = 100 + (int)ability, Type = ability, Rarity = 1 },
        new ItemConfig { Id = shard, MaxStackSize = 999 },
        .. Enumerable.Range(1, 2).Select(level => new AbilityUpgradeConfig
        {
            Id = shard * 10 + level,
            AbilityId = ability,
            Level = level,
            CostItemId = shard,
            CostItemCount = UpgradeCost,
            LocationUnlockLevel = 1,
        }),
    ];

    /// <summary>
    /// Boots with only the services the bonus depends on. The defaults describe a player who has
    /// not claimed yet; a claim count above zero needs a last claim time as well, or the feature
    /// switches itself off.
    /// </summary>
    private void Start(int claimed = 0, DateTime? lastClaim = null) => StartGame(
        [week, Track(GadgetId.Smg, SmgShard), Track(GadgetId.Piercer, PiercerShard), Track(GadgetId.Emp, 8004)],
        builder =>
        {
            builder.Singleton<LocationUnlockService>();
            builder.Singleton<AbilityUpgradeStatCalculator>();
            builder.Singleton<PerkOfferProfileService>();
            builder.Singleton<AnalyticsService>();
            builder.Scoped<DailyBonusStore>();
            builder.Scoped<DailyBonusNotificationService>();
            builder.Scoped<DailyBonusRewardGrantService>();
            builder.Scoped<DailyBonusService>();
        },
        new PlayerData { DailyBonus = { ClaimedDayCount = claimed, LastClaimedAtUtc = lastClaim } });
}
