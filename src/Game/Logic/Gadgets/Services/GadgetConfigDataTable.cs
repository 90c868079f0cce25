/*
 * Loads the gadget rows, keyed by Id, and adds two further ways to look them up: the rows of one
 * rarity, and the single row for a type at a given rarity.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Logic.Configs.Tables;

namespace Game.Logic.Gadgets.Services;

public sealed class GadgetConfigDataTable : ConfigTable<GadgetConfigData>
{
    private readonly RowIndex<GadgetConfigData, int> byRarity;
    private readonly RowIndex<GadgetConfigData, (GadgetId, int)> byTypeAndRarity;

    public GadgetConfigDataTable(IRowSource source)
        : base(source, "gadget_config", row => row.Id)
    {
        byRarity = Index(row => row.Rarity);
        // Several gadgets share a rarity, but a type may have just one row for each.
        byTypeAndRarity = UniqueIndex(row => (row.Type, row.Rarity));
    }

    public IReadOnlyList<GadgetConfigData> FindByRarity(int rarity) => byRarity.FindAll(rarity);

    public bool TryFindByTypeAndRarity(GadgetId type, int rarity, [NotNullWhen(true)] out GadgetConfigData? row) =>
        byTypeAndRarity.TryFind((type, rarity), out row);
}
