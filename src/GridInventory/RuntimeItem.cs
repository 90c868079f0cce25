/*
 * Holds the changing state of one item, whose instance id alone is fixed. Rect is worked out from
 * Definition and Address on each read, so it follows a change to either.
 */
namespace Vorlo.Extraction.GridInventorySystem;

internal sealed class RuntimeItem(GridInventoryItemInstanceId instanceId, GridInventoryItemDefinition definition)
{
    public GridInventoryItemInstanceId InstanceId => instanceId;

    public GridInventoryItemDefinition Definition { get; set; } = definition;

    public GridInventoryAddress Address { get; set; }

    public string LegendaryImbueId { get; set; } = "";

    /// <summary>
    /// Ordinal sorting gives snapshots the same entry order whatever the insertion order or
    /// culture.
    /// </summary>
    public SortedDictionary<string, string> RuntimeState { get; } = new(StringComparer.Ordinal);

    public GridInventoryRect Rect => Definition.RectAt(Address.TopLeft);

    public GridInventoryItemSnapshot Snapshot() => new(
        instanceId,
        Definition,
        Address.ContainerId,
        Address.TopLeft,
        LegendaryImbueId,
        RuntimeState.Select(entry => new GridInventoryRuntimeStateEntry(entry.Key, entry.Value)));
}
