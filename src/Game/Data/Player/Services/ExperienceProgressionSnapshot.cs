namespace Game.Data.Player.Services;

public readonly record struct ExperienceProgressionSnapshot(
    int TotalExperience,
    int Level,
    int LevelStartExperience,
    int? NextLevelExperience,
    float NormalizedFill,
    bool IsMaxLevel);

/// <summary>Both fills are measured in the level the player had before, so a level-up fills the bar to exactly 1.</summary>
public readonly record struct ExperienceAwardResult(
    ExperienceProgressionSnapshot Before,
    ExperienceProgressionSnapshot After,
    int GainedExperience,
    float DisplayFillFrom,
    float DisplayFillTo);

public readonly record struct LevelRewardInfo(int Level, long SoftCurrencyReward);
