/*
 * Places one profile key in a location's sequence; PerkOfferProfileService sorts a location's rows
 * by SequenceIndex.
 */
using MessagePack;

namespace Game.Features.Perks.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record LocationPerkOfferProfileSequenceConfig
{
    public int Id { get; init; }

    public int LocationLevel { get; init; }

    public int SequenceIndex { get; init; }

    public string ProfileKey { get; init => field = value ?? ""; } = "";
}
