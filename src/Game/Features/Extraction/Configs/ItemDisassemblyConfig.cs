namespace Game.Features.Extraction.Configs;

public sealed record ItemDisassemblyConfig
{
    public int SourceItemId { get; init; }

    public int PartItemId { get; init; }

    public int PartCount { get; init; }
}
