namespace Game.Features.Perks.Configs;

public sealed record PerkOfferProfileSequenceConfig
{
    public int SequenceIndex { get; init; }

    public string ProfileKey { get; init; } = "";
}
