/*
 * Describes a won raid for GameResult.Result; Loot may be null as well as empty.
 */
using ActionKit.Inventories;

namespace Game.Logic.Results;

public sealed class GameResultSuccess
{
    public List<InventoryItem>? Loot { get; set; }
}
