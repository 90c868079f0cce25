/*
 * Carries the outcome of converting one item, with two factories that keep the fields in
 * agreement: success has the item, its rewards and no failure reason, while failure has a reason,
 * no item and empty rewards.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public readonly record struct PrototypeInventoryConversionResult(
    bool Succeeded,
    GridInventoryFailureReason FailureReason,
    string Message,
    GridInventoryItemSnapshot? ConvertedItem,
    PrototypeInventoryRewardSnapshot RewardSnapshot)
{
    public static PrototypeInventoryConversionResult Success(
        GridInventoryItemSnapshot item, PrototypeInventoryRewardSnapshot rewards) =>
        new(Succeeded: true, GridInventoryFailureReason.None, "", item, rewards);

    public static PrototypeInventoryConversionResult Failed(GridInventoryFailureReason reason, string message) =>
        new(Succeeded: false, reason, message, ConvertedItem: null, PrototypeInventoryRewardSnapshot.Empty);
}
