using ActionKit.Inventories;

namespace Game.Logic.Loot.Signals;

public readonly record struct ChestOpened(ChestLootEntry Loot, bool FirstTime);

/// <summary>The reveal of a slot starts (true) or ends (false).</summary>
public readonly record struct LootDiscoveringSignal(int Index, bool State);

public readonly record struct LootDiscoveredSignal(int Index, InventoryItem Item);

public readonly record struct LootContainerOpened(string ContainerName);
