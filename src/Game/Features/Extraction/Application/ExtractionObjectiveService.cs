/*
 * Keeps the hostage and insurance counts in the shared ExtractionStateStore and builds result
 * snapshots from them. Initialize sets the goal and the first count and then listens for slot
 * changes, each of which refreshes the count and may announce a completed set. The snapshot
 * builders read the inventory again, so a result does not depend on the last signal.
 */
using Game.Features.Extraction.Services;
using Game.Features.Extraction.Signals;
using Game.Features.Gathering;
using InventorySystem.Contracts;
using InventorySystem.Signals;

namespace Game.Features.Extraction.Application;

/// <summary>Counts the raid's side objectives: rescued hostages and the insurance set.</summary>
public sealed class ExtractionObjectiveService(
    IInventoryReadModel inventory,
    ExtractionStateStore stateStore,
    ISubscriber<InventorySlotChangedSignal> slotChanged,
    IPublisher<ExtractionInsuranceCompletedSignal> insuranceCompleted) : IInitializable, IDisposable
{
    private IDisposable? subscription;
    private bool insuranceCompletionPublished;

    public bool HasFullInsuranceSet => IsInsuranceComplete();

    public void Initialize()
    {
        stateStore.SetInsuranceGoalCount(RuntimeContainers.InsuranceGoalCount);
        RefreshInsuranceCount();
        // A set that is already full at the start counts as announced, so no signal is sent for
        // it.
        insuranceCompletionPublished = IsInsuranceComplete();
        subscription = slotChanged.Subscribe(OnSlotChanged);
    }

    public void Dispose() => subscription?.Dispose();

    /// <summary>Gives the new hostage's index, from 0.</summary>
    public int RegisterHostageRescued()
    {
        // The old count serves as the index: the first hostage gets 0 and leaves the count at 1.
        var index = stateStore.RescuedHostageCount.CurrentValue;
        stateStore.SetRescuedHostageCount(index + 1);
        return index;
    }

    /// <summary>
    /// Uses the stored count, whereas ShouldConvertDeathToExtraction refreshes it from the
    /// inventory first.
    /// </summary>
    public bool IsInsuranceComplete() => StoredCounts().InsuranceComplete;

    public bool ShouldConvertDeathToExtraction() => BuildDeathSnapshot().InsuranceComplete;

    public ExtractionResultSnapshot BuildExtractionSnapshot() => BuildDeathSnapshot() with { PlayerExtracted = true };

    public ExtractionResultSnapshot BuildDeathSnapshot()
    {
        RefreshInsuranceCount();
        return StoredCounts();
    }

    private ExtractionResultSnapshot StoredCounts() => new(
        PlayerExtracted: false,
        stateStore.RescuedHostageCount.CurrentValue,
        stateStore.InsuranceItemCount.CurrentValue,
        stateStore.InsuranceGoalCount.CurrentValue);

    private void RefreshInsuranceCount() => stateStore.SetInsuranceItemCount(
        inventory.GetItemCount(RuntimeContainers.ContainerInsurance, RuntimeContainers.ItemIdInsurance));

    private void OnSlotChanged(InventorySlotChangedSignal signal)
    {
        if (signal.ContainerId != RuntimeContainers.ContainerInsurance)
            return;

        RefreshInsuranceCount();
        if (insuranceCompletionPublished || !IsInsuranceComplete())
            return;

        // Set before publishing, so a handler that changes the insurance slots cannot cause a
        // second signal. It is not reset if items leave the container again.
        insuranceCompletionPublished = true;
        insuranceCompleted.Publish(new(stateStore.InsuranceItemCount.CurrentValue, stateStore.InsuranceGoalCount.CurrentValue));
    }
}
