/*
 * Lists items with their counts; empty unless configured.
 */
using Game.Items;

namespace Game.Logic.Scenarios;

public sealed record DefaultItems
{
    public IReadOnlyList<InventoryItemCount> Items { get; init; } = [];
}
