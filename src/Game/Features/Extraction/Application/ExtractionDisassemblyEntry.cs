/*
 * Ties one part and its quantity to the loot it comes from, so a source that yields several parts
 * has one entry for each. The two factories fix which source fields are filled: a grid item brings
 * its instance and container, the reward counter just its item id.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.Extraction.Application;

public enum ExtractionDisassemblySourceKind
{
    /// <summary>
    /// The zero value, so a default entry names no source.
    /// </summary>
    None,
    PrototypeRewardCounter,
    PrototypeGridItem,
}

/// <summary>One line of a plan: one source gives so many of one part.</summary>
public readonly record struct ExtractionDisassemblyEntry(
    ExtractionDisassemblySourceKind SourceKind,
    int SourceItemId,
    GridInventoryItemInstanceId SourcePrototypeItemId,
    GridInventoryContainerId SourcePrototypeContainerId,
    int PartItemId,
    int PartQuantity)
{
    public static ExtractionDisassemblyEntry ForPrototypeRewardCounter(int sourceItemId, int partItemId, int quantity) =>
        new(ExtractionDisassemblySourceKind.PrototypeRewardCounter, sourceItemId, default, default, partItemId, quantity);

    public static ExtractionDisassemblyEntry ForPrototypeGridItem(GridInventoryItemSnapshot item, int partItemId, int quantity) =>
        new(ExtractionDisassemblySourceKind.PrototypeGridItem,
            item.ConfigId, item.InstanceId, item.ContainerId, partItemId, quantity);
}
