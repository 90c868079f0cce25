/*
 * Pairs an item snapshot with the imbues offered for it, copied once so that the offer stays fixed
 * while the player decides.
 */
using Game.Features.PrototypeItems.Configs;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public sealed class PrototypeLegendaryImbueRequest(
    GridInventoryItemSnapshot item, IEnumerable<PrototypeLegendaryImbueConfig> choices)
{
    public GridInventoryItemSnapshot Item => item;

    public IReadOnlyList<PrototypeLegendaryImbueConfig> Choices { get; } = [.. choices];
}
