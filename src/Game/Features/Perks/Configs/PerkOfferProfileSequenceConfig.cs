/*
 * One step of the global sequence, used when a location finds no rows.
 */
using MessagePack;

namespace Game.Features.Perks.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record PerkOfferProfileSequenceConfig
{
    public int SequenceIndex { get; init; }

    public string ProfileKey { get; init => field = value ?? ""; } = "";
}
