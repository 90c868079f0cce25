/*
 * Turns game happenings into analytics events and reports them as JSON. The public Log methods
 * build an event record from their arguments, mostly flooring numbers at zero, and pass it with
 * its name to SendAnalyticsEvent. That method adds the player's common figures, serialises the
 * result and hands it to AnalyticsLog. Player data must be loaded by then, or the event is dropped
 * with an error in the log.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using Engine.Platform;
using Game.Commerce;
using Game.Data.Player.Services;
using Game.Features.AbilityUpgrades.Configs;
using Game.Features.CharacterUpgrades.Application;
using Game.Features.Extraction.Application;
using Game.Features.LevelLoading;
using Game.Features.Perks.Services;
using Game.Features.PrototypeItems.Configs;
using Game.Loaders.Analytics.Events;
using Game.Logic.Configs;
using Game.Logic.Gadgets.Services;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Loaders.Analytics;

public sealed class AnalyticsService(
    PlayerDataStore playerDataStore,
    GameConfigService gameConfigService,
    PerkOfferProfileService perkOfferProfileService,
    AnalyticsLog analyticsLog,
    TimeProvider clock,
    ILogger<AnalyticsService> logger)
{
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public void LogLevelStart(LevelLoadContext level) => SendAnalyticsEvent("level_start", Describe(level));

    public void LogLevelEnd(
        LevelLoadContext level, ExtractionResultSnapshot result, ExtractionDisassemblyPlan plan,
        long softCollected, int gameTimeSeconds)
    {
        // Splits the rewards into soft currency (true) and upgrade parts (false). A lookup gives
        // an empty sequence for a missing key, so both reads below work without rewards. Coin
        // rewards of 30 and 20 plus two of one part give 50 soft and a single converted entry.
        var rewardsByIsCoins = plan.PartRewards.ToLookup(reward => gameConfigService.IsSoftCurrencyItem(reward.PartItemId));
        // The arms are tried in order: an extracted player counts as extracted even when the
        // insurance is complete, and only a player who did not extract is split into insured or
        // not. The extracted hostages are limited to the level's maximum, so 5 awarded against a
        // maximum of 3 reports 3. Coins are summed as long to keep large totals from overflowing
        // an int.
        SendAnalyticsEvent("level_end", new LevelEndEvent(Describe(level))
        {
            Result = result switch
            {
                { PlayerExtracted: true } => LevelEndEvent.Extracted,
                { InsuranceComplete: true } => LevelEndEvent.DiedInsured,
                _ => LevelEndEvent.Died,
            },
            GameTimeSeconds = NonNegative(gameTimeSeconds),
            RescuedHostageCount = result.RescuedHostageCount,
            ExtractedHostageCount = Math.Min(result.AwardedHostageCount, level.MaxExtractableHostageCount),
            InsuranceItemCount = result.InsuranceItemCount,
            InsuranceGoalCount = result.InsuranceGoalCount,
            InsuranceComplete = result.InsuranceComplete,
            SoftCollected = NonNegative(softCollected),
            SoftFromConvertedItems = rewardsByIsCoins[true].Sum(reward => (long)reward.Quantity),
            ConvertedItemsForUpgrades =
                [.. rewardsByIsCoins[false].Select(reward => new ConvertedItemRewardEvent(reward.PartItemId, reward.Quantity))],
        });
    }

    /// <summary>
    /// Reports a death from only the coins and time, with no level context; LogLevelEnd is the
    /// fuller form of the same event.
    /// </summary>
    public void LogPlayerDied(long soft, int timeSeconds) => LogLegacyLevelEnd(LevelEndEvent.Died, soft, timeSeconds);

    public void LogPlayerWin(long soft, int timeSeconds) => LogLegacyLevelEnd(LevelEndEvent.Extracted, soft, timeSeconds);

    public void LogCharacterAbilityUpgraded(CharacterUpgradeDrawSuccess draw)
    {
        // The price is floored once here, so both cost fields below draw on the same value.
        var (card, currency, price) = (draw.Config, draw.Cost.Definition.Type, NonNegative(draw.Cost.Amount));
        var deltas = draw.CurrentCardContribution.Select(line => new StatDeltaEvent(line.StatType.ToString(), line.ValuePercent));
        // The price goes to the field of its own currency and the other stays 0: a price of 250 in
        // hostages gives CostSoft 0 and CostHostage 250. With a third currency both are 0 and only
        // CostCurrencyType tells. When there is no previous card, its id and level are 0.
        SendAnalyticsEvent("character_ability_upgraded", new CharacterAbilityUpgradedEvent(
            UpgradeConfigId: card.Id,
            UpgradeType: card.UpgradeType.ToString(),
            card.DisplayName,
            Level: NonNegative(card.Level),
            Rarity: card.Rarity.ToString(),
            RarityId: (int)card.Rarity,
            CostCurrencyType: currency.ToString(),
            CostSoft: currency == CurrencyType.SoftCurrency ? price : 0,
            CostHostage: currency == CurrencyType.Hostage ? price : 0,
            PreviousConfigId: draw.PreviousConfig?.Id ?? 0,
            PreviousLevel: draw.PreviousConfig?.Level ?? 0,
            SkippedObsoleteOrderRows: NonNegative(draw.SkippedObsoleteOrderRows),
            StatDeltas: [.. deltas]));
    }

    /// <summary>
    /// Levels, costs and the shard balance are floored at zero, while damage, radius, reload time
    /// and the perk ids go out as given. The ability is sent both by name and by number.
    /// </summary>
    public void LogSkillUpgraded(
        GadgetId ability, AbilityUpgradeConfig purchased, int maxLevel, int shardBalanceAfter,
        IReadOnlyList<int> unlockedPerkIds) =>
        SendAnalyticsEvent("skill_upgraded", new SkillUpgradedEvent(
            AbilityId: ability.ToString(),
            AbilityIdValue: (int)ability,
            UpgradeConfigId: purchased.Id,
            Level: NonNegative(purchased.Level),
            MaxLevel: NonNegative(maxLevel),
            CostItemId: NonNegative(purchased.CostItemId),
            CostItemCount: NonNegative(purchased.CostItemCount),
            ShardBalanceAfter: NonNegative(shardBalanceAfter),
            LocationUnlockLevel: NonNegative(purchased.LocationUnlockLevel),
            purchased.BaseDamage,
            purchased.Radius,
            purchased.ReloadTime,
            unlockedPerkIds));

    /// <summary>
    /// The source string is sent unchanged, and the day number and claimed count are floored at
    /// zero.
    /// </summary>
    public void LogDailyBonusWindowOpened(string openSource, int dayNumber, bool canClaim, int claimedDayCount) =>
        SendAnalyticsEvent(
            "daily_bonus_window_opened",
            new DailyBonusWindowOpenedEvent(openSource, NonNegative(dayNumber), canClaim, NonNegative(claimedDayCount)));

    public void LogDailyBonusWindowClosed(int dayNumber, bool wasClaimable, bool claimedDuringOpen) =>
        SendAnalyticsEvent(
            "daily_bonus_window_closed",
            new DailyBonusWindowClosedEvent(NonNegative(dayNumber), wasClaimable, claimedDuringOpen));

    /// <summary>
    /// Here the reward's quantity, item id and waiting time are floored too, so a negative wait, as
    /// from a clock set back, reports 0.
    /// </summary>
    public void LogDailyBonusClaimed(
        int dayNumber, string rewardType, int quantity, int resolvedItemId, int secondsSinceAvailable) =>
        SendAnalyticsEvent("daily_bonus_claimed", new DailyBonusClaimedEvent(
            NonNegative(dayNumber), rewardType, NonNegative(quantity), NonNegative(resolvedItemId),
            NonNegative(secondsSinceAvailable)));

    public void LogDailyBonusClaimFailed(int dayNumber, string rewardType, string failureReason) =>
        SendAnalyticsEvent(
            "daily_bonus_claim_failed", new DailyBonusClaimFailedEvent(NonNegative(dayNumber), rewardType, failureReason));

    public void LogPrototypeMergeCompleted(GridInventoryMergeResult merge)
    {
        // The pattern both checks and names the three snapshots. If one is missing the merge is
        // logged as an error and not reported, since a partial event could not show what changed.
        if (merge is not { TargetBefore: { } before, TargetAfter: { } after, SourceBefore: { } source })
        {
            logger.LogError("Unable to report prototype merge because event data is missing.");
            return;
        }

        // The target is described before and after, the source only before. A target raised from
        // level 2 to 3 reports LevelBefore 2 and LevelAfter 3, with its instance id, container and
        // position taken from the later snapshot.
        SendAnalyticsEvent("prototype_merge_completed", new PrototypeMergeCompletedEvent(
            TargetInstanceId: after.InstanceId.Value,
            SourceInstanceId: source.InstanceId.Value,
            TargetConfigIdBefore: before.ConfigId,
            TargetConfigIdAfter: after.ConfigId,
            SourceConfigId: source.ConfigId,
            ItemType: after.ItemType.Value,
            LevelBefore: before.Level,
            LevelAfter: after.Level,
            TargetContainerId: after.ContainerId.Value,
            TargetX: after.TopLeft.X,
            TargetY: after.TopLeft.Y,
            merge.LegendaryImbueRequested));
    }

    /// <summary>
    /// The item's own values come straight from the snapshot; the imbue's id and the two counts are
    /// floored at zero.
    /// </summary>
    public void LogPrototypeLegendaryImbueSelected(
        GridInventoryItemSnapshot item, PrototypeLegendaryImbueConfig imbue, int choicesShown, int selectedCountForItemType) =>
        SendAnalyticsEvent("prototype_legendary_imbue_selected", new PrototypeLegendaryImbueSelectedEvent(
            ItemInstanceId: item.InstanceId.Value,
            ItemConfigId: item.ConfigId,
            ItemType: item.ItemType.Value,
            ItemLevel: item.Level,
            ImbueConfigId: NonNegative(imbue.Id),
            imbue.ImbueId,
            ImbueName: imbue.DisplayName,
            ChoicesShown: NonNegative(choicesShown),
            SelectedCountForItemType: NonNegative(selectedCountForItemType)));

    /// <summary>
    /// Turns -3 into 0 and leaves 7 as it is, for int and long alike.
    /// </summary>
    private static T NonNegative<T>(T value) where T : INumber<T> => T.Max(T.Zero, value);

    private LevelStartEvent Describe(LevelLoadContext level)
    {
        // The level is normalised first, so the difficulty profile and the reported LocationId
        // refer to the same location.
        var location = GameConfigService.NormalizeLocationLevel(level.LocationLevel);
        var difficulty = perkOfferProfileService.GetActiveProfileKey(location);
        // The internal no-cap marker is swapped for -1 and a flag, so a reader of the event need
        // not know its value. A blank difficulty becomes "unknown".
        var hasCap = level.MaxExtractableHostageCount != LevelLoadContext.NoHostageCap;
        return new LevelStartEvent
        {
            LocationId = location,
            LocationName = level.DisplayName,
            LevelPrefabPath = level.LevelPrefabPath,
            Difficulty = string.IsNullOrWhiteSpace(difficulty) ? "unknown" : difficulty,
            MaxExtractableHostageCount = hasCap ? level.MaxExtractableHostageCount : -1,
            HasHostageCap = hasCap,
        };
    }

    /// <summary>
    /// Starts from an empty LevelStartEvent, so location id 0 and empty names mark an event sent
    /// without level context.
    /// </summary>
    private void LogLegacyLevelEnd(string result, long soft, int timeSeconds) =>
        SendAnalyticsEvent("level_end", new LevelEndEvent(new LevelStartEvent())
        {
            Result = result,
            GameTimeSeconds = NonNegative(timeSeconds),
            SoftCollected = NonNegative(soft),
        });

    private void SendAnalyticsEvent(string name, BaseEvent analyticsEvent)
    {
        // The common fields need the player, so without one the event is dropped, not queued for
        // later.
        if (playerDataStore.PlayerData is not { } player)
        {
            logger.ZLogError($"Unable to send analytics event {name:@event-name} because player data is missing.");
            return;
        }

        // Copying a record with "with" keeps its runtime type, so the fields of the concrete event
        // survive although the parameter is a BaseEvent, and the caller's record stays unchanged.
        // Days are whole ones: 47 hours after registration gives 1. An unknown registration date,
        // or one ahead of the clock, gives 0.
        var complete = analyticsEvent with
        {
            AttemptsTotal = player.Progression.AttemptsTotal,
            DaysSinceRegistration = NonNegative((clock.GetUtcNow().UtcDateTime - player.AccountCreated)?.Days ?? 0),
            LifeTimeInMinutes = NonNegative((int)playerDataStore.TimeSpentInGame.TotalMinutes),
            SoftCurrency = player.Currency.Soft,
            PlayerLevel = player.Progression.LastClaimedLevel,
        };

        // A failure to serialise or report is logged and goes no further, so analytics cannot
        // interrupt the game step that called it.
        try
        {
            // The runtime type is passed on purpose: going by the declared BaseEvent, the
            // serializer would write only the common fields.
            var payload = JsonSerializer.Serialize(complete, complete.GetType(), JsonOptions);
            analyticsLog.Report(name, payload);
            logger.ZLogDebug($"Analytics event {name:@event-name}: {payload:@event-payload}");
        }
        catch (Exception exception)
        {
            logger.ZLogError(exception, $"Unable to send analytics event {name:@event-name}.");
        }
    }
}
