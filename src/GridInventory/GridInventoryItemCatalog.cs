/*
 * Keeps item definitions in memory under three indexes: config id, type with level, and drop
 * token. Pickups and placements look up by config id, while a merge looks up the next level by
 * type and level. TryAddDefinition first takes out the definitions that the new one displaces and
 * then enters it, so the three indexes stay in step.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vorlo.Extraction.GridInventorySystem;

public sealed class GridInventoryItemCatalog : IGridInventoryItemCatalog
{
    private readonly Dictionary<int, GridInventoryItemDefinition> definitionsByConfigId = [];
    private readonly Dictionary<(GridInventoryItemType, int), GridInventoryItemDefinition> definitionsByTypeAndLevel = [];
    /// <summary>
    /// Lists stay sorted by config id. A list emptied by Remove keeps its key.
    /// </summary>
    private readonly Dictionary<GridInventoryDropToken, List<GridInventoryItemDefinition>> definitionsByDropToken = [];

    public GridInventoryItemCatalog(IEnumerable<GridInventoryItemDefinition>? definitions = null)
    {
        foreach (var definition in definitions ?? [])
            TryAddDefinition(definition);
    }

    public bool TryGetDefinition(int configId, [NotNullWhen(true)] out GridInventoryItemDefinition? definition) =>
        definitionsByConfigId.TryGetValue(configId, out definition);

    public bool TryGetDefinition(
        GridInventoryItemType itemType, int level, [NotNullWhen(true)] out GridInventoryItemDefinition? definition) =>
        definitionsByTypeAndLevel.TryGetValue((itemType, level), out definition);

    /// <summary>
    /// Returns a read-only view of the live list, not a copy: a later TryAddDefinition with this
    /// token shows through it.
    /// </summary>
    public IReadOnlyList<GridInventoryItemDefinition> GetDefinitions(GridInventoryDropToken dropToken) =>
        definitionsByDropToken.TryGetValue(dropToken, out var definitions) ? definitions.AsReadOnly() : [];

    /// <summary>Replaces any earlier definition with the same config id, or with the same item type and level.</summary>
    public bool TryAddDefinition(GridInventoryItemDefinition? definition)
    {
        // A bad shape is let in here; GridRules refuses it when the item is to be placed.
        if (definition is not { HasValidIdentity: true })
            return false;

        // Both clashes can occur at once. With id 1 as type A level 1 and id 2 as type A level 2,
        // adding id 1 as type A level 2 removes both.
        if (TryGetDefinition(definition.ConfigId, out var sameId))
            Remove(sameId);
        if (TryGetDefinition(definition.ItemType, definition.Level, out var sameKind))
            Remove(sameKind);

        definitionsByConfigId[definition.ConfigId] = definition;
        definitionsByTypeAndLevel[(definition.ItemType, definition.Level)] = definition;
        if (definition.DropToken.IsEmpty)
            return true;

        if (!definitionsByDropToken.TryGetValue(definition.DropToken, out var carriers))
            definitionsByDropToken[definition.DropToken] = carriers = [];
        carriers.Add(definition);
        carriers.Sort((a, b) => a.ConfigId.CompareTo(b.ConfigId));
        return true;
    }

    public void Clear()
    {
        definitionsByConfigId.Clear();
        definitionsByTypeAndLevel.Clear();
        definitionsByDropToken.Clear();
    }

    /// <summary>
    /// The keys come from the old definition, whose values can't change after creation, so its
    /// entries are found again.
    /// </summary>
    private void Remove(GridInventoryItemDefinition definition)
    {
        definitionsByConfigId.Remove(definition.ConfigId);
        definitionsByTypeAndLevel.Remove((definition.ItemType, definition.Level));
        if (definitionsByDropToken.TryGetValue(definition.DropToken, out var carriers))
            carriers.Remove(definition);
    }
}
