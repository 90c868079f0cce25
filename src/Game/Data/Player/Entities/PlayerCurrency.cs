/*
 * Saves the player's three balances as 64-bit numbers that start at zero.
 */
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerCurrency
{
    [Key(0)]
    public long Soft { get; set; }

    [Key(1)]
    public long Hard { get; set; }

    [Key(2)]
    public long Hostages { get; set; }
}
