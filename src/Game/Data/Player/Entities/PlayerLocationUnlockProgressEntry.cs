/*
 * Pairs a location level with its extracted hostages, for PlayerProgression's list.
 */
using MessagePack;

namespace Game.Data.Player.Entities;

[MessagePackObject]
public sealed class PlayerLocationUnlockProgressEntry
{
    [Key(0)]
    public int LocationLevel { get; set; }

    [Key(1)]
    public int ExtractedHostageCount { get; set; }
}
