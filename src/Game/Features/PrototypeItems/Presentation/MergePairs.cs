using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Presentation;

internal static class MergePairs
{
    /// <summary>
    /// Every pair of equal items, later onto earlier first and then the other way round: a merged item may grow, and fit at
    /// only one of the two places.
    /// </summary>
    public static IEnumerable<(GridInventoryItemSnapshot Source, GridInventoryItemSnapshot Target)> In(
        IEnumerable<GridInventoryContainerSnapshot> containers)
    {
        List<GridInventoryItemSnapshot> candidates = [];
        foreach (var item in containers.SelectMany(container => container.Items))
        {
            foreach (var earlier in candidates.Where(item.IsSameKindAs))
            {
                yield return (item, earlier);
                yield return (earlier, item);
            }

            candidates.Add(item);
        }
    }
}
