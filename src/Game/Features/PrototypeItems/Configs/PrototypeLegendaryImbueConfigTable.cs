/*
 * Exposes the rows of prototype_legendary_imbue_config by Id, by item type, and by item type with
 * imbue id. The item type alone returns a list of its imbues, while the pair is indexed as unique
 * and yields one row or none.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Features.PrototypeItems.Configs;

public sealed class PrototypeLegendaryImbueConfigTable : ConfigTable<PrototypeLegendaryImbueConfig>
{
    private readonly RowIndex<PrototypeLegendaryImbueConfig, string> byItemType;
    private readonly RowIndex<PrototypeLegendaryImbueConfig, (string, string)> byItemTypeAndImbueId;

    public PrototypeLegendaryImbueConfigTable(IRowSource source)
        : base(source, "prototype_legendary_imbue_config", row => row.Id)
    {
        byItemType = Index(row => row.ItemType);
        // The item type is part of the key, so two item types may use the same imbue id.
        byItemTypeAndImbueId = UniqueIndex(row => (row.ItemType, row.ImbueId));
    }

    public IReadOnlyList<PrototypeLegendaryImbueConfig> FindByItemType(string itemType) => byItemType.FindAll(itemType);

    public bool TryFindByItemTypeAndImbueId(
        string itemType, string imbueId, [NotNullWhen(true)] out PrototypeLegendaryImbueConfig? row) =>
        byItemTypeAndImbueId.TryFind((itemType, imbueId), out row);
}
