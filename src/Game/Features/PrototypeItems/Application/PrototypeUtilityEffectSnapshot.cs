/*
 * Gives a read-only view of one equipped grid item: each property forwards to the wrapped item
 * snapshot when read, so this type keeps no values of its own. PrototypeUtilitySkillAdapter reads
 * the ids, item type and effects from it to decide which skill to run and how to tune it.
 */
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

/// <summary>An equipped item that grants a skill.</summary>
public sealed class PrototypeUtilityEffectSnapshot(GridInventoryItemSnapshot item)
{
    public GridInventoryItemInstanceId InstanceId => item.InstanceId;

    public int ConfigId => item.ConfigId;

    public GridInventoryItemType ItemType => item.ItemType;

    public int Level => item.Level;

    public string DisplayName => item.DisplayName;

    public string IconKey => item.IconKey;

    public GridInventoryEffectType EffectType => item.EffectType;

    public double EffectValue => item.EffectValue;

    public GridInventoryEffectType SecondaryEffectType => item.SecondaryEffectType;

    public double SecondaryEffectValue => item.SecondaryEffectValue;

    public string LegendaryImbueId => item.LegendaryImbueId;

    public IReadOnlyList<GridInventoryRuntimeStateEntry> RuntimeState => item.RuntimeState;
}
