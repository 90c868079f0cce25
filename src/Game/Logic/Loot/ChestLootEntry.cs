using ActionKit.Inventories;

namespace Game.Logic.Loot;

/// <summary>What one chest of the level holds, and how far the player has got with it.</summary>
public sealed class ChestLootEntry
{
    public required string Name { get; init; }

    /// <summary>In the order in which it is revealed.</summary>
    public IReadOnlyList<InventoryItem> Loot { get; init; } = [];

    /// <summary>What the chest's slots hold between visits.</summary>
    public InventoryItem?[] Items { get; set; } = [];

    public float TimeSecondsToOpen { get; init; }

    public ReactiveProperty<bool> IsOpened { get; } = new();

    public ReactiveProperty<int> ItemsOpened { get; } = new();

    public ReactiveProperty<double> OpeningProgress { get; } = new();

    public bool PlayerNearby { get; set; }

    /// <summary>The running opening timer.</summary>
    public IDisposable? Opening { get; set; }
}
