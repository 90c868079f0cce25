using Game.Features.PrototypeItems.Application;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.Extraction.Application;

/// <summary>The total of one part over a whole plan. Coins are a part like any other.</summary>
public readonly record struct ExtractionPartReward(int PartItemId, int Quantity);

/// <summary>What a kept raid turns into, fixed before the result screen so that it can show what becomes what.</summary>
public sealed class ExtractionDisassemblyPlan(
    IReadOnlyList<ExtractionDisassemblyEntry> entries,
    IReadOnlyList<GridInventoryContainerSnapshot> prototypeContainers,
    IReadOnlyList<PrototypeExtractionItemConversion> prototypeItemConversions)
{
    public static ExtractionDisassemblyPlan Empty { get; } = new([], [], []);

    public IReadOnlyList<ExtractionDisassemblyEntry> Entries => entries;

    /// <summary>In ascending order of item id.</summary>
    public IReadOnlyList<ExtractionPartReward> PartRewards { get; } =
    [
        .. entries
            .Where(entry => entry.PartQuantity > 0)
            .GroupBy(entry => entry.PartItemId, (id, lines) => new ExtractionPartReward(id, lines.Sum(line => line.PartQuantity)))
            .OrderBy(reward => reward.PartItemId),
    ];

    public IReadOnlyList<GridInventoryContainerSnapshot> PrototypeContainers => prototypeContainers;

    public IReadOnlyList<PrototypeExtractionItemConversion> PrototypeItemConversions => prototypeItemConversions;
}
