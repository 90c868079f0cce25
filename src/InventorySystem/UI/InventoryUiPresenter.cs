/*
 * Draws one container's snapshot and later slot changes into an InventoryContainerView. OnCreate
 * attaches the runtime data providers, OnStart subscribes to the three signals and makes the first
 * draw, and OnDestroy detaches the providers. Refreshes and signals end in ApplySlotData, which
 * gathers runtime flags and metadata and hands them to the slot view. Whatever is addressed to
 * another container is dropped by ViewOf, so several presenters can listen to the same signals.
 */
using InventorySystem.Contracts;
using InventorySystem.Signals;
using InventorySystem.UI.Visuals;

namespace InventorySystem.UI;

/// <summary>Keeps a container view in step with the store from its start until it is destroyed, also while hidden.</summary>
public sealed class InventoryUiPresenter : Component
{
    [Inject] private IInventoryReadModel inventory = null!;
    [Inject] private IReadOnlyList<IItemMetadataProvider> metadataProviders = null!;
    [Inject] private IReadOnlyList<IItemVisualDecorator> globalDecorators = null!;
    [Inject] private ISubscriber<InventoryContainerAddedSignal> containerAdded = null!;
    [Inject] private ISubscriber<InventoryContainerRemovedSignal> containerRemoved = null!;
    [Inject] private ISubscriber<InventorySlotChangedSignal> slotChanged = null!;
    [Inject] private ILogger<InventoryUiPresenter> logger = null!;

    private InventoryContainerView? containerView;
    /// <summary>
    /// Holds back OnEnable until OnStart has run, so enabling the component earlier draws nothing.
    /// </summary>
    private bool started;

    /// <summary>Looked for on this object and below it unless set.</summary>
    public InventoryContainerView? ContainerView
    {
        // A found view is cached; while none is found, each read searches again.
        get => containerView ??= GetInChildren<InventoryContainerView>(includeInactive: true);
        init => containerView = value;
    }

    /// <summary>
    /// Governs the first draw too, because OnStart draws through OnEnable.
    /// </summary>
    public bool RefreshOnEnable { get; init; } = true;

    /// <summary>Asked in this order; a later one may overwrite an earlier one's flag.</summary>
    public IReadOnlyList<InventorySlotRuntimeDataProvider> RuntimeDataProviders { get; init; } = [];

    /// <summary>
    /// Does not redraw. Null makes the next read of ContainerView search the hierarchy again.
    /// </summary>
    public void SetContainerView(InventoryContainerView? view) => containerView = view;

    public void RefreshAll()
    {
        if (ContainerView is { } view)
            RefreshContainer(view.ContainerId);
    }

    public void RefreshContainer(ContainerId containerId)
    {
        if (ViewOf(containerId) is not { } view || !inventory.TryGetContainer(containerId, out var snapshot))
            return;

        view.SetDescriptor(snapshot.Descriptor);
        ShowAll(view, snapshot.Slots);
    }

    public void RefreshSlot(int slotIndex)
    {
        if (ContainerView is not { } view)
            return;

        var address = new InventoryAddress(view.ContainerId, slotIndex);
        inventory.TryGetSlot(address, out var slotData);
        ApplySlotData(address, slotData);
    }

    public void ApplySlotData(InventoryAddress address, InventorySlotData slotData)
    {
        if (ViewOf(address.ContainerId) is not { } view || !view.TryGetSlotView(address.SlotIndex, out var slot))
            return;

        // Only the first metadata provider is consulted; with none registered the slot gets null.
        var metadata = metadataProviders.Count > 0 ? metadataProviders[0] : null;
        slot.ApplySlotData(slotData, ResolveRuntimeData(new(address, slotData)), metadata, globalDecorators);
    }

    protected override void OnCreate()
    {
        foreach (var provider in RuntimeDataProviders)
            provider.AttachPresenter(this);
    }

    protected override void OnStart()
    {
        started = true;
        if (ContainerView is null)
        {
            logger.WarnOfMissingContainerView(this);
            return;
        }

        containerAdded.Subscribe(added => RefreshContainer(added.Descriptor.ContainerId)).AddTo(this);
        containerRemoved.Subscribe(OnContainerRemoved).AddTo(this);
        slotChanged.Subscribe(write => ApplySlotData(new(write.ContainerId, write.SlotIndex), write.NewSlotData)).AddTo(this);
        OnEnable();
    }

    protected override void OnEnable()
    {
        if (started && RefreshOnEnable)
            RefreshAll();
    }

    protected override void OnDestroy()
    {
        foreach (var provider in RuntimeDataProviders)
            provider.DetachPresenter(this);
    }

    /// <summary>
    /// A missing view compares as null and so matches no container.
    /// </summary>
    private InventoryContainerView? ViewOf(ContainerId containerId) =>
        ContainerView?.ContainerId == containerId ? ContainerView : null;

    private void OnContainerRemoved(InventoryContainerRemovedSignal removed)
    {
        if (ViewOf(removed.ContainerId) is { } view)
            ShowAll(view, []);
    }

    /// <summary>
    /// Walks the view's slots, not the data's: with 5 slots in the view and 3 in the array, slots 3
    /// and 4 get default data. An empty array therefore resets them all, which is how a removed
    /// container is shown.
    /// </summary>
    private void ShowAll(InventoryContainerView view, InventorySlotData[] slots)
    {
        for (var i = 0; i < view.SlotCount; i++)
            ApplySlotData(new(view.ContainerId, i), slots.ElementAtOrDefault(i));
    }

    /// <summary>
    /// Null means there are no providers, while default flags mean that they ran and set nothing.
    /// One struct goes through them by reference, so each sees what the earlier ones set.
    /// </summary>
    private InventorySlotRuntimeData? ResolveRuntimeData(InventorySlotRuntimeContext context)
    {
        if (RuntimeDataProviders.Count == 0)
            return null;

        InventorySlotRuntimeData flags = default;
        foreach (var provider in RuntimeDataProviders)
            provider.Contribute(context, ref flags);
        return flags;
    }
}
