namespace Game.Features.Perks.Configs;

/// <summary>How many offers of one perk group a raid under one profile may make.</summary>
public sealed record PerkOfferBudgetConfig
{
    public int Id { get; init; }

    public string ProfileKey { get; init; } = "";

    public string GroupKey { get; init; } = "";

    public int OfferCount { get; init; }
}
