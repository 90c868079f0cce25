/*
 * Holds one source item, one part and its count, serialized with property names as keys.
 */
using MessagePack;

namespace Game.Features.Extraction.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record ItemDisassemblyConfig
{
    public int SourceItemId { get; init; }

    public int PartItemId { get; init; }

    public int PartCount { get; init; }
}
