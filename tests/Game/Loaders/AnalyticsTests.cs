/*
 * Sends one level-end report through the analytics service and compares its whole JSON payload
 * with a literal. The inputs are picked so that each derived number differs from what it is
 * derived from.
 */
using System.Text.Json.Nodes;
using Game.Features.Extraction.Application;
using Game.Features.LevelLoading;
using Game.Loaders.Analytics;

namespace Tests.Game.Loaders;

public sealed class AnalyticsTests : GameTest
{
    // The keys follow from property names, so a mere rename would change what the reports' readers get.
    [Fact]
    public void A_raids_end_is_reported_under_its_fixed_keys_with_coins_apart_from_parts()
    {
        BootIntoLobby();
        // Fifty hours make 3000 minutes of life time but only 2 whole days since registration.
        Clock.Advance(TimeSpan.FromHours(50));
        // Item 1001 is counted as coins: its 40 and the 25 collected give a total of 65. Item 8002
        // stays in the list of converted items.
        ExtractionDisassemblyEntry[] parts =
        [
            ExtractionDisassemblyEntry.ForPrototypeRewardCounter(8001, partItemId: 8002, quantity: 3),
            ExtractionDisassemblyEntry.ForPrototypeRewardCounter(8001, partItemId: 1001, quantity: 40),
        ];

        // Five rescued hostages are capped at the level's 3, 2 of 4 insurance items are
        // incomplete, and location level 0 is reported as 1.
        Get<AnalyticsService>().LogLevelEnd(
            new LevelLoadContext(LocationLevel: 0, "Levels/Pit", "Pit", MaxExtractableHostageCount: 3),
            new ExtractionResultSnapshot(PlayerExtracted: true, RescuedHostageCount: 5, InsuranceItemCount: 2, 4),
            new ExtractionDisassemblyPlan(parts, [], []),
            softCollected: 25,
            gameTimeSeconds: 90);

        var expected = JsonNode.Parse("""
            {
              "result": "player_extracted", "game_time_seconds": 90,
              "location_id": 1, "location_name": "Pit", "level_prefab_path": "Levels/Pit", "difficulty": "easy",
              "max_extractable_hostage_count": 3, "has_hostage_cap": true,
              "rescued_hostage_count": 5, "extracted_hostage_count": 3,
              "insurance_item_count": 2, "insurance_goal_count": 4, "insurance_complete": false,
              "soft_collected": 25, "soft_from_converted_items": 40, "soft_reward_total": 65, "rewards_soft": 65,
              "converted_items_for_upgrades": [{ "item_id": 8002, "quantity": 3 }],
              "attempt_count": 1, "days_since_reg": 2, "life_time_min": 3000, "soft_count": 1000, "player_level": 1
            }
            """);
        var payload = Reported("level_end");
        // DeepEquals ignores the order of keys but fails on a missing or an extra one.
        JsonNode.DeepEquals(payload, expected).ShouldBeTrue(payload.ToJsonString());
    }
}
