/*
 * Tells how the daily bonus window was opened, which the window reports to analytics.
 */
namespace Game.Features.DailyBonus.Domain;

public enum DailyBonusOpenSource
{
    Automatic,
    Manual,
}
