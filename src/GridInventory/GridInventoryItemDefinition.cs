/*
 * Describes an item kind at a level: identity, size, texts, effects and rewards, fixed once
 * created. Because the properties can't be set later, items and snapshots can share a definition,
 * and a merge gives the item another definition instead of editing this one. HasValidIdentity
 * decides whether the catalog accepts it, while GridRules tests HasValidShape before placing.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>One item kind at one level, shared by all its items. Items never rotate.</summary>
public sealed class GridInventoryItemDefinition
{
    public required int ConfigId { get; init; }

    public required GridInventoryItemType ItemType { get; init; }

    public string DisplayName { get; init; } = "";

    public string Description { get; init; } = "";

    public GridInventoryCoreType CoreType { get; init; }

    public required int Level { get; init; }

    public required int Width { get; init; }

    public required int Height { get; init; }

    public string IconKey { get; init; } = "";

    public GridInventoryEffectType EffectType { get; init; }

    public double EffectValue { get; init; }

    public GridInventoryEffectType SecondaryEffectType { get; init; }

    public double SecondaryEffectValue { get; init; }

    public GridInventoryDropToken DropToken { get; init; }

    /// <summary>The first location level at which the item can drop, 1 at the least.</summary>
    public int LocationUnlocked { get; init => field = Math.Max(1, value); } = 1;

    public GridInventoryConversionRewardDefinition ConversionReward { get; init; }

    /// <summary>
    /// Config ids and levels start at 1, so a zero fails.
    /// </summary>
    public bool HasValidIdentity => ConfigId > 0 && !ItemType.IsEmpty && Level > 0;

    public bool HasValidShape => Width > 0 && Height > 0;

    internal GridInventoryRect RectAt(GridInventoryCoordinate topLeft) => new(topLeft, Width, Height);
}

public readonly record struct GridInventoryConversionRewardDefinition(
    int RewardItemId, int RewardItemQuantity, int CoinMin, int CoinMax);
