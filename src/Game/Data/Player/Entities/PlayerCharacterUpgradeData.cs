/*
 * Saves the number of draws beside the upgrades, both empty at first.
 */
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerCharacterUpgradeData
{
    [Key(0)]
    public int TotalDrawCount { get; set; }

    [Key(1)]
    public List<PlayerCharacterUpgradeEntry> Upgrades { get; set; } = [];
}
