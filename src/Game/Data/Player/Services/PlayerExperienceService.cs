/*
 * Works out the player's level from the stored experience total and the config table; the level
 * itself is not stored here. ApplyExperience raises the total and saves, and returns snapshots
 * from before and after for display. Rewards are a separate step: TryGetNextUnclaimedLevel offers
 * one level, and ClaimLevelReward pays it and moves LastClaimedLevel on. Everything reads the
 * store's loaded data, so a call before the start-up load throws.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Commerce;
using Game.Data.Player.Entities;
using Game.Logic.Configs;

namespace Game.Data.Player.Services;

/// <summary>Turns experience into levels, and pays each level's reward once, in order.</summary>
public sealed class PlayerExperienceService(
    PlayerDataStore playerDataStore,
    PlayerDataService playerDataService,
    GameConfigService gameConfigService,
    CurrencyService currencyService,
    ILogger<PlayerExperienceService> logger)
{
    /// <summary>
    /// Used when the table has no row for the total, so that a snapshot still has a level.
    /// </summary>
    private static readonly ExperienceLevelConfigData FirstLevel = new() { Level = 1 };

    private PlayerProgression Progression => playerDataStore.Loaded.Progression;

    private ExperienceLevelConfigDataTable Levels => gameConfigService.Database.ExperienceLevelConfigDataTable;

    public ExperienceProgressionSnapshot GetCurrentSnapshot()
    {
        var total = Math.Max(0, Progression.TotalExperience);
        var current = Levels.FindClosestByExperienceNeeded(total) ?? FirstLevel;
        var start = current.ExperienceNeeded;
        // A missing row for the following level is what marks the maximum, so a gap in the table
        // also reads as the top.
        var next = Levels.Find(current.Level + 1)?.ExperienceNeeded;
        return new(total, current.Level, start, next, NormalizeFill(total, start, next), IsMaxLevel: next is null);
    }

    public ExperienceAwardResult ApplyExperience(int amount)
    {
        var before = GetCurrentSnapshot();
        if (amount > 0)
        {
            // Added as long, then capped: near int.MaxValue an int sum would wrap to a negative
            // total.
            Progression.TotalExperience = int.CreateSaturating((long)before.TotalExperience + amount);
            playerDataService.SaveLocal();
        }

        var after = GetCurrentSnapshot();
        // Measured against the level held before the award, so a bar can fill to its end. With a
        // level from 100 to 200, going from 150 to 230 gives 0.5 to 1, while the new snapshot has
        // its own fill.
        var fillTo = NormalizeFill(after.TotalExperience, before.LevelStartExperience, before.NextLevelExperience);
        return new(before, after, Math.Max(0, amount), before.NormalizedFill, fillTo);
    }

    public bool TryGetNextUnclaimedLevel(out LevelRewardInfo reward)
    {
        var currentLevel = GetCurrentSnapshot().Level;
        var nextLevel = NextLevelToClaim(currentLevel);
        if (nextLevel <= currentLevel && TryFindLevel(nextLevel, out var row))
        {
            reward = new(row.Level, row.SoftCurrencyReward);
            return true;
        }

        reward = default;
        return false;
    }

    public bool ClaimLevelReward(int level)
    {
        var currentSnapshot = GetCurrentSnapshot();
        var expectedLevel = NextLevelToClaim(currentSnapshot.Level);
        // Just the next level in order is accepted. After level 3 is claimed, a second claim of 3
        // fails because 4 is expected.
        if (level != expectedLevel)
        {
            logger.ZLogWarning($"Unable to claim level reward for level {level}, expected level {expectedLevel}");
            return false;
        }

        if (currentSnapshot.Level < level)
        {
            logger.ZLogWarning(
                $"Unable to claim level reward for level {level} because current level is {currentSnapshot.Level}");
            return false;
        }

        if (!TryFindLevel(level, out var row))
            return false;

        // Marked before the deposit, so a deposit that throws cannot leave the level open to a
        // second payment.
        Progression.LastClaimedLevel = level;
        if (row.SoftCurrencyReward > 0)
            currencyService.Deposit(Currency.Soft(row.SoftCurrencyReward));
        playerDataService.SaveLocal();
        return true;
    }

    /// <summary>
    /// At the top level, or when the range is empty, the fill is 1, which also avoids dividing by
    /// zero.
    /// </summary>
    private static float NormalizeFill(int total, int start, int? next) =>
        next is { } end && start < end ? Math.Clamp((float)(total - start) / (end - start), 0, 1) : 1;

    // Level 1 has no reward to claim, and a claim stored above the current level counts as the current level.
    private int NextLevelToClaim(int currentLevel) => Math.Clamp(Progression.LastClaimedLevel, 1, Math.Max(1, currentLevel)) + 1;

    private bool TryFindLevel(int level, [NotNullWhen(true)] out ExperienceLevelConfigData? row)
    {
        if (Levels.TryFind(level, out row))
            return true;

        logger.ZLogError($"Unable to find experience level config for level {level}");
        return false;
    }
}
