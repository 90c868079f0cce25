/*
 * Identifies a saved character upgrade by its type together with its config id.
 */
using Game.Features.CharacterUpgrades.Configs;
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerCharacterUpgradeEntry
{
    [Key(0)]
    public CharacterUpgradeType UpgradeType { get; set; }

    [Key(1)]
    public int UpgradeConfigId { get; set; }
}
