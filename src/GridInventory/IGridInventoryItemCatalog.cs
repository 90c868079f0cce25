/*
 * Looks up item definitions by config id, by item type and level together, or by drop token. A
 * definition from either Try method is promised non-null only when it returns true.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Extraction.GridInventorySystem;

public interface IGridInventoryItemCatalog
{
    bool TryGetDefinition(int configId, [NotNullWhen(true)] out GridInventoryItemDefinition? definition);

    bool TryGetDefinition(
        GridInventoryItemType itemType, int level, [NotNullWhen(true)] out GridInventoryItemDefinition? definition);

    /// <summary>The definitions that carry the token, by ascending config id.</summary>
    IReadOnlyList<GridInventoryItemDefinition> GetDefinitions(GridInventoryDropToken dropToken);
}
