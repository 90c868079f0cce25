/*
 * Outcome of handing out one reward; the factories give a success an empty reason, and turn a
 * failure's null reason into an empty string.
 */
namespace Game.Features.DailyBonus.Domain;

/// <param name="GrantedItemId">0 for a currency.</param>
public readonly record struct DailyBonusGrantResult(bool Success, int GrantedItemId, string FailureReason)
{
    public static DailyBonusGrantResult Succeeded(int grantedItemId) => new(true, grantedItemId, "");

    public static DailyBonusGrantResult Failed(string? reason) => new(false, 0, reason ?? "");
}
