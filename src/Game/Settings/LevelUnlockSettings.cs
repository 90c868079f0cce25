using Game.Items;

namespace Game.Settings;

public sealed record LevelUnlockSettings
{
    /// <summary>What each location of the world map asks for, in the map's order.</summary>
    public IReadOnlyList<InventoryItemCount> ItemsToUnlock { get; init; } = [];
}
