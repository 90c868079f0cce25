/*
 * Sits on an enemy or one of its parents, where SpawnWaveService looks it up at death to learn the
 * experience and name.
 */
namespace Game.Logic.Raid;

public sealed class RaidEnemyExperienceReward : Component
{
    public int ExperienceReward { get; private set; }

    public string EnemyName { get; private set; } = "";

    /// <summary>
    /// Negative experience becomes 0 and a missing name becomes empty, so readers need no checks of
    /// their own.
    /// </summary>
    public void Initialize(int experienceReward, string? enemyName) =>
        (ExperienceReward, EnemyName) = (Math.Max(0, experienceReward), enemyName ?? "");
}
