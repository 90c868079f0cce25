using Game.Features.DailyBonus.Domain;

namespace Game.Features.DailyBonus.Configs;

public sealed record DailyBonusConfig
{
    public int Id { get; init; }

    public int DayNumber { get; init; }

    public DailyBonusRewardType RewardType { get; init; }

    public int RewardReferenceId { get; init; }

    public int Quantity { get; init; }

    public bool ClaimEnabled { get; init; }
}
