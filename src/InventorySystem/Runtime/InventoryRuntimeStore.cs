/*
 * Keeps the containers in one dictionary, which it shares with the mover that carries out move and
 * drop intents. The builder fills a container first, and only then does Admit register it and
 * attach the slot-change publisher, so filling stays silent. Removals and direct slot writes go
 * through Overwrite, which also reports items that leave a slot. Intents are ignored until the
 * first load has finished, while direct calls work before it. Dispose ends the intent
 * subscriptions.
 */
using System.Diagnostics.CodeAnalysis;
using InventorySystem.Contracts;
using InventorySystem.Contracts.Intents;
using InventorySystem.Signals;
using Reason = InventorySystem.Contracts.InventoryOperationFailureReason;

namespace InventorySystem.Runtime;

/// <summary>Holds every container of the slot inventory and announces each write as it happens.</summary>
public sealed class InventoryRuntimeStore
    : IInventoryModel, IInventorySlotEditor, IInventoryPersistence, IInventoryContainerCatalog, IDisposable
{
    /// <summary>
    /// Insertion order is the order of the descriptors and of the saved records. The mover holds
    /// this same instance, so a load must clear and refill it, not replace it.
    /// </summary>
    private readonly OrderedDictionary<ContainerId, RuntimeContainer> containers = [];
    private readonly IPublisher<InventoryContainerAddedSignal> containerAdded;
    private readonly IPublisher<InventoryContainerRemovedSignal> containerRemoved;
    private readonly IPublisher<InventoryItemMovedSignal> itemMoved;
    private readonly IPublisher<InventorySlotChangedSignal> slotChanged;
    private readonly IPublisher<InventoryOperationFailedSignal> operationFailed;
    private readonly ILogger logger;
    private readonly IItemMetadataProvider? metadata;
    private readonly ContainerBuilder builder;
    private readonly SlotMover mover;
    private readonly IDisposable intents;
    /// <summary>
    /// Set by the first successful load and not reset. It opens the intent handlers and lets later
    /// loads report containers that vanished.
    /// </summary>
    private bool isLoaded;

    public InventoryRuntimeStore(
        IPublisher<InventoryContainerAddedSignal> containerAdded,
        IPublisher<InventoryContainerRemovedSignal> containerRemoved,
        IPublisher<InventoryItemMovedSignal> itemMoved,
        IPublisher<InventorySlotChangedSignal> slotChanged,
        IPublisher<InventoryOperationFailedSignal> operationFailed,
        ISubscriber<InventoryMoveIntentSignal> moveIntents,
        ISubscriber<InventoryDropIntentSignal> dropIntents,
        IEnumerable<IItemMetadataProvider> metadataProviders,
        ILogger<InventoryRuntimeStore> logger)
    {
        this.containerAdded = containerAdded;
        this.containerRemoved = containerRemoved;
        this.itemMoved = itemMoved;
        this.slotChanged = slotChanged;
        this.operationFailed = operationFailed;
        this.logger = logger;
        // The first registered provider wins; with none registered, the field stays null.
        metadata = metadataProviders.FirstOrDefault();
        builder = new ContainerBuilder(metadata, logger);
        mover = new SlotMover(containers, metadata, itemMoved);
        // Subscribing comes last because the handlers use the mover, which must exist before an
        // intent can arrive.
        intents = Disposable.Combine(moveIntents.Subscribe(OnMoveIntent), dropIntents.Subscribe(OnDropIntent));
    }

    public IReadOnlyList<InventoryContainerDescriptor> GetContainers() => [.. containers.Values.Select(each => each.Descriptor)];

    public bool TryGetContainer(ContainerId containerId, [NotNullWhen(true)] out InventoryContainerSnapshot? snapshot)
    {
        // The slots are spread into a new array, so later writes to the container do not show in
        // the snapshot.
        snapshot = containers.TryGetValue(containerId, out var container)
            ? new(container.Descriptor, [.. container.Slots])
            : null;
        return snapshot is not null;
    }

    /// <summary>
    /// The return value tells an empty slot from a missing one, since both give empty slot data.
    /// </summary>
    public bool TryGetSlot(InventoryAddress address, out InventorySlotData slotData)
    {
        var container = ContainerWithSlot(address);
        slotData = container?.Slots[address.SlotIndex] ?? InventorySlotData.Empty;
        return container is not null;
    }

    public int GetItemCount(ContainerId containerId, int itemId) => containers.GetValueOrDefault(containerId)?.Count(itemId) ?? 0;

    public int GetItemCount(int itemId)
    {
        // Adds up in long and caps the result: two containers with 2,000,000,000 each give
        // 2,147,483,647, not a negative number.
        var total = 0L;
        foreach (var container in containers.Values)
            total += container.Count(itemId);
        return int.CreateSaturating(total);
    }

    /// <summary>
    /// Checks the item, then the quantity, then the container, so a request with several faults
    /// reports the first of these. Lack of room is left to the container's own Add, whose result is
    /// passed on.
    /// </summary>
    public InventoryAddResult TryAddItem(ContainerId containerId, int itemId, int quantity)
    {
        if (itemId <= 0)
            return Refuse(InventoryAddFailureReason.InvalidItem);
        if (quantity <= 0)
            return Refuse(InventoryAddFailureReason.InvalidQuantity);
        return containers.GetValueOrDefault(containerId)?.Add(itemId, quantity)
            ?? Refuse(InventoryAddFailureReason.ContainerMissing);

        // The round trip through ToString turns a null id value into an empty string, so the
        // result carries no null.
        InventoryAddResult Refuse(InventoryAddFailureReason reason) =>
            InventoryAddResult.Failed(new ContainerId(containerId.ToString()), itemId, quantity, reason);
    }

    public bool TryRemoveItem(ContainerId containerId, int itemId, int quantity)
    {
        // Counting before the first write makes the removal all or nothing: once past this line,
        // the loop is sure to find the full quantity.
        if (quantity <= 0 || !containers.TryGetValue(containerId, out var container) || container.Count(itemId) < quantity)
            return false;

        // Removing 6 from slots of 5, 5 and 3 takes 3 from the last and 3 from the middle one,
        // leaving 5, 2 and an empty slot.
        for (var i = container.Slots.Count - 1; i >= 0 && quantity > 0; i--)
        {
            var slot = container.Slots[i];
            if (!slot.Holds(itemId))
                continue;
            var taken = Math.Min(quantity, slot.Quantity);
            quantity -= taken;
            // When everything is taken, FromItem gets a quantity of 0 and yields the empty slot.
            Overwrite(container, i, InventorySlotData.FromItem(itemId, slot.Quantity - taken));
        }

        // Sorting waits until the loop is done, as moving slots earlier would upset the walk by
        // index.
        container.Sort();
        return true;
    }

    public bool TrySetSlot(InventoryAddress address, InventorySlotData slotData)
    {
        // Refuses a missing container, an index it does not have, and a managed container, whose
        // placement is its own.
        if (ContainerWithSlot(address) is not { Definition.AllowsDirectSlotWrites: true } container)
            return false;

        // A quantity or item id of 0 or less clears the slot, because FromItem turns it into the
        // empty value.
        var quantity = Math.Min(slotData.Quantity, metadata.StackLimit(slotData.ItemId));
        Overwrite(container, address.SlotIndex, InventorySlotData.FromItem(slotData.ItemId, quantity));
        return true;
    }

    public bool TryCreateContainer(InventoryContainerDefinition definition)
    {
        // Checked before building, since Admit would throw on an id already in use.
        if (definition.ContainerId.IsEmpty || containers.ContainsKey(definition.ContainerId))
            return false;

        var container = builder.Create(definition);
        Admit(container);
        // Published after Admit, so a listener that looks the container up finds it, already
        // filled.
        containerAdded.Publish(new(container.Descriptor));
        return true;
    }

    public bool TryRemoveContainer(ContainerId containerId)
    {
        if (!containers.Remove(containerId))
            return false;

        containerRemoved.Publish(new(containerId));
        return true;
    }

    public InventoryPersistentData ExportPersistentData() => new()
    {
        Containers = [.. containers.Values.Where(each => each.Definition.IsPersistent).Select(each => each.ToRecord())],
    };

    /// <summary>
    /// Null data is accepted; loading it gives "Main" with its starter items.
    /// </summary>
    public bool CanLoad(InventoryPersistentData? data) => builder.CanRestore(data);

    public void LoadPersistentData(InventoryPersistentData? data)
    {
        // Must come before the clearing below, so that refused data leaves the current containers
        // as they were.
        if (!CanLoad(data))
            throw new InvalidDataException("The saved inventory is too large.");

        // Read before the clearing, or the old ids would be lost. On a first load the list is
        // empty, so no removal is announced.
        var previous = isLoaded ? GetContainers() : [];
        containers.Clear();
        builder.Restore(data).ForEach(Admit);
        isLoaded = true;

        // Signals wait until all containers are in place, so listeners see the finished state. A
        // container present before and after gets only an added signal, which for listeners also
        // means its contents were replaced.
        foreach (var vanished in previous.Where(descriptor => !containers.ContainsKey(descriptor.ContainerId)))
            containerRemoved.Publish(new(vanished.ContainerId));
        foreach (var descriptor in GetContainers())
            containerAdded.Publish(new(descriptor));
    }

    public void Dispose() => intents.Dispose();

    /// <summary>
    /// Expects an unused id, as Add throws on a duplicate. The publisher is attached here, after
    /// the builder has filled the container.
    /// </summary>
    private void Admit(RuntimeContainer container)
    {
        containers.Add(container.Id, container);
        container.SlotChanged = slotChanged;
    }

    /// <summary>
    /// Gives null for an unknown container and for a slot it does not have, so callers can index
    /// Slots without a further check.
    /// </summary>
    private RuntimeContainer? ContainerWithSlot(InventoryAddress address) =>
        containers.TryGetValue(address.ContainerId, out var container) && container.HasSlot(address.SlotIndex) ? container : null;

    /// <summary>
    /// Reports a move to nowhere only when the old item is gone from the slot. Cutting 5 of item 7
    /// to 2 reports none; putting item 9 in its place reports all 5 of item 7. The write comes
    /// first, so listeners read the new contents.
    /// </summary>
    private void Overwrite(RuntimeContainer container, int index, InventorySlotData contents)
    {
        var old = container.Slots[index];
        container.Write(index, contents);
        if (old.HasItem && !contents.Holds(old.ItemId))
            itemMoved.Publish(new(old.ItemId, old.Quantity, new InventoryAddress(container.Id, index), Destination: default));
    }

    private void OnMoveIntent(InventoryMoveIntentSignal intent)
    {
        var (source, destination) = intent;
        // Before the first load the intent is dropped without a failure signal. Afterwards the
        // mover's reason is published unless it is None.
        if (isLoaded && mover.Move(source, destination) is not Reason.None and var reason)
        {
            var message = $"Unable to move item from {source} to {destination}";
            PublishFailure(new(InventoryOperationType.Move, reason, source, destination, message));
        }
    }

    private void OnDropIntent(InventoryDropIntentSignal intent)
    {
        if (isLoaded && mover.Drop(intent.Source) is not Reason.None and var reason)
        {
            // Only the two named reasons have their own text; any other reads as an empty source
            // slot, while the signal still carries the actual reason.
            var message = $"Unable to drop item from {intent.Source}. " + reason switch
            {
                Reason.SourceContainerMissing => "Source container missing.",
                Reason.SourceSlotInvalid => "Source slot is invalid.",
                _ => "Source slot is empty.",
            };
            PublishFailure(new(InventoryOperationType.Drop, reason, intent.Source, Destination: default, message));
        }
    }

    private void PublishFailure(InventoryOperationFailedSignal failure)
    {
        logger.ZLogWarning($"Inventory operation failed: {failure.Message:@message}");
        operationFailed.Publish(failure);
    }
}
