/*
 * Kinds of daily bonus reward, numbered explicitly because config rows are serialized with them.
 */
namespace Game.Features.DailyBonus.Domain;

public enum DailyBonusRewardType
{
    None = 0,
    SoftCurrency = 1,
    Hostage = 2,
    WeaponShards = 3,
    PreviewGadget = 4,
}
