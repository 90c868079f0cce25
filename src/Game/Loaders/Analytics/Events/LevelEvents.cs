/*
 * Payloads for the start and end of a level. The end event extends the start event, so it repeats
 * the level's description next to the outcome.
 */
using System.Text.Json.Serialization;

namespace Game.Loaders.Analytics.Events;

public record LevelStartEvent : BaseEvent
{
    public int LocationId { get; init; }

    public string LocationName { get; init; } = "";

    public string LevelPrefabPath { get; init; } = "";

    public string Difficulty { get; init; } = "";

    /// <summary>-1 when there is no cap.</summary>
    public int MaxExtractableHostageCount { get; init; }

    public bool HasHostageCap { get; init; }
}

public sealed record LevelEndEvent : LevelStartEvent
{
    /// <summary>
    /// These strings are sent as the result, so changing one splits the reported data.
    /// </summary>
    public const string Extracted = "player_extracted";
    public const string DiedInsured = "player_died_with_exfil_items";
    public const string Died = "player_died";

    /// <summary>
    /// Calls the base record's copy constructor, which takes over the level fields and the common
    /// ones; Result must still be set by the initializer.
    /// </summary>
    public LevelEndEvent(LevelStartEvent start) : base(start) { }

    public required string Result { get; init; }

    public int GameTimeSeconds { get; init; }

    public int RescuedHostageCount { get; init; }

    public int ExtractedHostageCount { get; init; }

    public int InsuranceItemCount { get; init; }

    public int InsuranceGoalCount { get; init; }

    public bool InsuranceComplete { get; init; }

    public long SoftCollected { get; init; }

    public long SoftFromConvertedItems { get; init; }

    /// <summary>
    /// Computed on read and serialised like the rest: 120 collected and 50 converted give 170.
    /// </summary>
    public long SoftRewardTotal => SoftCollected + SoftFromConvertedItems;

    /// <summary>
    /// The same total under a second key, so both stay equal.
    /// </summary>
    [JsonPropertyName("rewards_soft")]
    public long RewardSoft => SoftRewardTotal;

    public IReadOnlyList<ConvertedItemRewardEvent> ConvertedItemsForUpgrades { get; init; } = [];
}

public readonly record struct ConvertedItemRewardEvent(int ItemId, int Quantity);
