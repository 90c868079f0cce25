using Game.Features.DailyBonus.Infrastructure.Persistence;
using InventorySystem.Contracts;
using MessagePack;

namespace Game.Data.Player.Entities;

/// <summary>The root of the save. Keys are positions in the file: never reuse or reorder them. Times are UTC.</summary>
[MessagePackObject]
public sealed class PlayerData
{
    public const int CurrentVersion = 5;

    [Key(0)]
    public DateTime SerializedAt { get; set; }

    [Key(1)]
    public PlayerCurrency Currency { get; set; } = new();

    [Key(2)]
    public PlayerProgression Progression { get; set; } = new();

    [Key(3)]
    public int Version { get; set; } = CurrentVersion;

    [Key(4)]
    public DateTime? AccountCreated { get; set; }

    /// <summary>Play time up to the last write.</summary>
    [Key(5)]
    public TimeSpan TotalPlayTime { get; set; }

    [Key(6)]
    public PlayerAbilityData Abilities { get; set; } = new();

    /// <summary>Replaced by a fresh export at every write.</summary>
    [Key(7)]
    public InventoryPersistentData Inventory { get; set; } = new();

    [Key(8)]
    public PlayerCharacterUpgradeData CharacterUpgrades { get; set; } = new();

    [Key(9)]
    public PlayerDailyBonusData DailyBonus { get; set; } = new();
}
