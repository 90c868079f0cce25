/*
 * One day's reward with the state of its card; the window starts a claim only from Available.
 */
namespace Game.Features.DailyBonus.Domain;

/// <summary>
/// RewardReferenceId is read as an item id for WeaponShards and as a gadget id for PreviewGadget;
/// the currencies are granted without it.
/// </summary>
public readonly record struct DailyBonusRewardSnapshot(
    int DayNumber,
    DailyBonusRewardType RewardType,
    int RewardReferenceId,
    int Quantity,
    DailyBonusCardState State);

public enum DailyBonusCardState
{
    Claimed,
    Available,
    Locked,
    PreviewOnly,
}
