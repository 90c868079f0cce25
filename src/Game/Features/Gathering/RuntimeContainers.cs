/*
 * Creates four inventory containers on Initialize and removes them on Dispose, so their contents
 * last as long as this object's active life. The static ids are shared keys: other code reaches a
 * container through them, and both methods must cover the same set.
 */
using InventorySystem.Contracts;

namespace Game.Features.Gathering;

/// <summary>The containers that last for one raid. None of them reaches the save.</summary>
public sealed class RuntimeContainers(IInventoryWriteModel inventory, ILogger<RuntimeContainers> logger)
    : IInitializable, IDisposable
{
    /// <summary>
    /// Falls in the 1000 to 1999 range that ItemConfig.DropType maps to Coins; 7001 below likewise
    /// maps to Insurance.
    /// </summary>
    public const int ItemIdCoins = 1001;
    public const int ItemIdInsurance = 7001;
    public const int InsuranceGoalCount = 4;

    public static ContainerId ContainerCoins { get; } = new("coins");

    public static ContainerId ContainerInsurance { get; } = new("insurance");

    public static ContainerId ContainerKeys { get; } = new("keys");

    public static ContainerId ContainerLoot { get; } = new("loot");

    public void Initialize()
    {
        Create("Coins", new PositionedInventoryContainerDefinition(ContainerCoins, slotCount: 1));
        Create("Keys", new PositionedInventoryContainerDefinition(ContainerKeys, slotCount: 5));
        Create("Loot", new ManagedInventoryContainerDefinition(ContainerLoot, slotCount: 16));
        Create("Insurance", new ManagedInventoryContainerDefinition(ContainerInsurance, slotCount: 10));
    }

    public void Dispose()
    {
        foreach (var container in new[] { ContainerCoins, ContainerInsurance, ContainerKeys, ContainerLoot })
            inventory.TryRemoveContainer(container);
    }

    private void Create(string name, InventoryContainerDefinition definition)
    {
        // A refused creation is logged and the remaining containers are still attempted.
        if (!inventory.TryCreateContainer(definition))
            logger.ZLogError($"Unable to create {name} container");
    }
}
