/*
 * Covers experience awards, level rewards and the attempt counter, reading most results back from
 * the save to show that each change was written without a separate save call. The helper at the
 * end starts a game with three levels, beginning at 0, 100 and 250 experience, and a chosen total.
 */
using Game.Data.Player.Entities;
using Game.Data.Player.Services;
using Game.Logic.Configs;

namespace Tests.Game.Data;

public sealed class ExperienceTests : PlayerDataTest
{
    /// <summary>
    /// The bar belongs to the level held before the award. From 80 to 140 it runs from 80/100 to
    /// full, although level 2 is reached; from 100 to 175 it runs from 0 to 75/150. A negative
    /// award changes nothing, and a total near int.MaxValue is capped there, with the bar full at
    /// the top level.
    /// </summary>
    [Theory]
    [InlineData(80, 60, 140, 2, 0.8f, 1)]
    [InlineData(100, 75, 175, 2, 0, 0.5f)]
    [InlineData(50, -10, 50, 1, 0.5f, 0.5f)]
    [InlineData(int.MaxValue - 7, 10, int.MaxValue, 3, 1, 1)]
    public void An_award_is_saved_and_fills_the_bar_of_the_level_it_began_in(
        int total, int amount, int newTotal, int newLevel, float from, float to)
    {
        var result = Start(total).ApplyExperience(amount);

        (result.After.Level, result.DisplayFillFrom, result.DisplayFillTo).ShouldBe((newLevel, from, to));
        result.After.IsMaxLevel.ShouldBe(newLevel == 3);
        Saved.Progression.TotalExperience.ShouldBe(newTotal);
    }

    [Fact]
    public void Rewards_are_paid_once_in_order_and_only_for_levels_reached()
    {
        // 300 experience reaches level 3, yet claiming 3 first fails because 2 is still unclaimed.
        // The loop then pays 50 and 80, which makes 130. A repeated claim and the unconfigured
        // level 4 both fail.
        var experience = Start(total: 300);

        experience.ClaimLevelReward(3).ShouldBeFalse();
        List<LevelRewardInfo> claimed = [];
        // A failed claim also ends the loop; otherwise the same level would be offered forever.
        while (experience.TryGetNextUnclaimedLevel(out var reward) && experience.ClaimLevelReward(reward.Level))
            claimed.Add(reward);

        claimed.ShouldBe([new(2, 50), new(3, 80)]);
        experience.ClaimLevelReward(3).ShouldBeFalse();
        experience.ClaimLevelReward(4).ShouldBeFalse();
        (Saved.Currency.Soft, Saved.Progression.LastClaimedLevel).ShouldBe((130, 3));
    }

    [Fact]
    public void An_attempt_is_saved_at_once()
    {
        StartGame(more: builder => builder.Singleton<GameProgressService>());

        Get<GameProgressService>().Progress();

        Saved.Progression.AttemptsTotal.ShouldBe(1);
    }

    private PlayerExperienceService Start(int total)
    {
        StartGame(
            [Level(1, 0, 0), Level(2, 100, 50), Level(3, 250, 80)],
            builder => builder.Singleton<PlayerExperienceService>(),
            new PlayerData { Progression = { TotalExperience = total } });
        return Get<PlayerExperienceService>();

        static ExperienceLevelConfigData Level(int level, int needed, long reward) =>
            new() { Level = level, ExperienceNeeded = needed, SoftCurrencyReward = reward };
    }
}
