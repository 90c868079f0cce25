/*
 * Pairs a gadget with its upgrade level in the save, starting at 1.
 */
using Game.Logic.Gadgets.Services;
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerAbilityUpgradeEntry
{
    [Key(0)]
    public GadgetId AbilityId { get; set; }

    [Key(1)]
    public int Level { get; set; } = 1;
}
