/*
 * One row of the daily bonus schedule, giving a day its reward. MessagePack keys the fields by
 * property name, so renaming a property changes the serialized form.
 */
using Game.Features.DailyBonus.Domain;
using MessagePack;

namespace Game.Features.DailyBonus.Configs;

[MessagePackObject(keyAsPropertyName: true)]
public sealed record DailyBonusConfig
{
    public int Id { get; init; }

    public int DayNumber { get; init; }

    public DailyBonusRewardType RewardType { get; init; }

    public int RewardReferenceId { get; init; }

    public int Quantity { get; init; }

    public bool ClaimEnabled { get; init; }
}
