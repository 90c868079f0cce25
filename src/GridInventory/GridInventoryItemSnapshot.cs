/*
 * Pairs an item's definition with its place, imbue and runtime state at the time of the call, for
 * results, signals and queries. The definition is held by reference and read on demand, which
 * stays true to the moment because a definition can't change and a merge gives the item another
 * one. The runtime state can change, so it is copied. Rect is worked out from the definition's
 * size and the stored corner.
 */
namespace Vorlo.Extraction.GridInventorySystem;

/// <summary>An item as it stood at one moment. It never changes afterwards.</summary>
public sealed class GridInventoryItemSnapshot(
    GridInventoryItemInstanceId instanceId,
    GridInventoryItemDefinition definition,
    GridInventoryContainerId containerId,
    GridInventoryCoordinate topLeft,
    string legendaryImbueId = "",
    IEnumerable<GridInventoryRuntimeStateEntry>? runtimeState = null)
{
    public GridInventoryItemInstanceId InstanceId => instanceId;

    public int ConfigId => definition.ConfigId;

    public GridInventoryItemType ItemType => definition.ItemType;

    public string DisplayName => definition.DisplayName;

    public string Description => definition.Description;

    public GridInventoryCoreType CoreType => definition.CoreType;

    public int Level => definition.Level;

    public int Width => definition.Width;

    public int Height => definition.Height;

    public string IconKey => definition.IconKey;

    public GridInventoryEffectType EffectType => definition.EffectType;

    public double EffectValue => definition.EffectValue;

    public GridInventoryEffectType SecondaryEffectType => definition.SecondaryEffectType;

    public double SecondaryEffectValue => definition.SecondaryEffectValue;

    public GridInventoryDropToken DropToken => definition.DropToken;

    public GridInventoryConversionRewardDefinition ConversionReward => definition.ConversionReward;

    public GridInventoryContainerId ContainerId => containerId;

    public GridInventoryCoordinate TopLeft => topLeft;

    public string LegendaryImbueId => legendaryImbueId;

    /// <summary>
    /// Copied at construction, so later edits to the item's state don't show here; null becomes an
    /// empty list.
    /// </summary>
    public IReadOnlyList<GridInventoryRuntimeStateEntry> RuntimeState { get; } = [.. runtimeState ?? []];

    public GridInventoryRect Rect => definition.RectAt(topLeft);

    /// <summary>
    /// Blank text counts as not imbued, just as TryAssignLegendaryImbue refuses a blank id.
    /// </summary>
    public bool IsImbued => !string.IsNullOrWhiteSpace(legendaryImbueId);

    /// <summary>True for the same type at the same level: such a pair merges or stays, and never swaps on a drop.</summary>
    public bool IsSameKindAs(GridInventoryItemSnapshot other) => ItemType == other.ItemType && Level == other.Level;
}

public readonly record struct GridInventoryRuntimeStateEntry(string Key, string Value);
