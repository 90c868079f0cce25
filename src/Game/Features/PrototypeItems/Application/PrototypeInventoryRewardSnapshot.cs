namespace Game.Features.PrototypeItems.Application;

/// <summary>What this raid's conversions in the inventory window have yielded so far.</summary>
public readonly record struct PrototypeInventoryRewardSnapshot(
    int RewardItemId, int RewardItemQuantity, int CoinMinTotal, int CoinMaxTotal, int CoinQuantityTotal)
{
    public static PrototypeInventoryRewardSnapshot Empty { get; } =
        new(PrototypeItemConversionService.PrototypeRewardItemId, 0, 0, 0, 0);

    public PrototypeInventoryRewardSnapshot Plus(PrototypeItemConversionRewardGrant grant) => new(
        grant.RewardItemId,
        RewardItemQuantity + grant.RewardItemQuantity,
        CoinMinTotal + grant.CoinMin,
        CoinMaxTotal + grant.CoinMax,
        CoinQuantityTotal + grant.CoinQuantity);
}

/// <summary>What one item yields, with its coins already drawn.</summary>
public readonly record struct PrototypeItemConversionRewardGrant(
    int RewardItemId, int RewardItemQuantity, int CoinMin, int CoinMax, int CoinQuantity);
