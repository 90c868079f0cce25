using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>The rewards of the items converted so far, and what each of the remaining ones would yield.</summary>
public readonly record struct PrototypeExtractionConversionSnapshot(
    PrototypeInventoryRewardSnapshot RewardSnapshot,
    IReadOnlyList<GridInventoryContainerSnapshot> Containers,
    IReadOnlyList<PrototypeExtractionItemConversion> ItemConversions);

public readonly record struct PrototypeExtractionItemConversion(
    GridInventoryItemSnapshot Item, PrototypeItemConversionRewardGrant RewardGrant);
