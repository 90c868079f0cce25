/*
 * Saves the player's scenario, attempts, experience and unlocked locations as plain values,
 * without checking them.
 */
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerProgression
{
    [Key(0)]
    public int CurrentScenario { get; set; }

    [Key(1)]
    public int AttemptsLastScenario { get; set; }

    [Key(2)]
    public bool CurrentlyInGame { get; set; }

    /// <summary>
    /// GameProgressService adds one for each raid entered, up to int.MaxValue.
    /// </summary>
    [Key(3)]
    public int AttemptsTotal { get; set; }

    [Key(4)]
    public int EnemySeenIndex { get; set; }

    [Key(5)]
    public int TotalExperience { get; set; }

    [Key(6)]
    public int LastClaimedLevel { get; set; }

    /// <summary>
    /// A new save starts at 1 here, not at 0.
    /// </summary>
    [Key(7)]
    public int UnlockedLocationLevel { get; set; } = 1;

    [Key(8)]
    public List<PlayerLocationUnlockProgressEntry> LocationUnlockProgress { get; set; } = [];
}
