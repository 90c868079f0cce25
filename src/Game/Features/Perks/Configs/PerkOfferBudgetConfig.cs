using MessagePack;

namespace Game.Features.Perks.Configs;

/// <summary>How many offers of one perk group a raid under one profile may make.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed record PerkOfferBudgetConfig
{
    public int Id { get; init; }

    public string ProfileKey { get; init => field = value ?? ""; } = "";

    public string GroupKey { get; init => field = value ?? ""; } = "";

    public int OfferCount { get; init; }
}
