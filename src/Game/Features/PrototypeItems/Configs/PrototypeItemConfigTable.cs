/*
 * Exposes the rows of prototype_item_config by Id and through three further indexes. Item type or
 * drop token alone may match several rows, so those lookups return lists, while item type together
 * with level is indexed as unique and yields one row or none.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Features.PrototypeItems.Configs;

public sealed class PrototypeItemConfigTable : ConfigTable<PrototypeItemConfig>
{
    private readonly RowIndex<PrototypeItemConfig, string> byItemType;
    private readonly RowIndex<PrototypeItemConfig, (string, int)> byItemTypeAndLevel;
    private readonly RowIndex<PrototypeItemConfig, string> byDropToken;

    public PrototypeItemConfigTable(IRowSource source)
        : base(source, "prototype_item_config", row => row.Id)
    {
        byItemType = Index(row => row.ItemType);
        // The pair must identify a single row, so a new row needs a level not yet used by its item
        // type.
        byItemTypeAndLevel = UniqueIndex(row => (row.ItemType, row.Level));
        byDropToken = Index(row => row.DropToken);
    }

    public IReadOnlyList<PrototypeItemConfig> FindByItemType(string itemType) => byItemType.FindAll(itemType);

    public bool TryFindByItemTypeAndLevel(string itemType, int level, [NotNullWhen(true)] out PrototypeItemConfig? row) =>
        byItemTypeAndLevel.TryFind((itemType, level), out row);

    public IReadOnlyList<PrototypeItemConfig> FindByDropToken(string dropToken) => byDropToken.FindAll(dropToken);
}
