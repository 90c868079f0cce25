/*
 * Shared state of a raid's extraction: the current hold, the extraction point, and the hostage and
 * insurance counts. Services and scene code write through the methods and State, while the HUD
 * views and the marker subscribe or read. The counts are exposed read-only, so changes to them
 * pass through setters that keep them from going negative.
 */
namespace Game.Features.Extraction.Services;

public sealed class ExtractionStateStore : IDisposable
{
    private const int InitialInsuranceGoalCount = 6;

    private readonly ReactiveProperty<int> availableHostageCount = new();
    private readonly ReactiveProperty<int> rescuedHostageCount = new();
    private readonly ReactiveProperty<int> insuranceGoalCount = new(InitialInsuranceGoalCount);
    private readonly ReactiveProperty<int> insuranceItemCount = new();

    /// <summary>None until the hold starts; from then on that hold, also once it has ended.</summary>
    public ReactiveProperty<ExtractionState?> State { get; } = new();

    public Transform? ExtractionPointTransform { get; private set; }

    public ReadOnlyReactiveProperty<int> AvailableHostageCount => availableHostageCount;

    public ReadOnlyReactiveProperty<int> RescuedHostageCount => rescuedHostageCount;

    public ReadOnlyReactiveProperty<int> InsuranceGoalCount => insuranceGoalCount;

    public ReadOnlyReactiveProperty<int> InsuranceItemCount => insuranceItemCount;

    public void RegisterExtractionPoint(Transform point)
    {
        // Registering the same point again is harmless; a different one is accepted only after the
        // first has been unregistered.
        if (ExtractionPointTransform is { } registered && registered != point)
            throw new InvalidOperationException("ExtractionStateStore supports only one registered extraction point.");

        ExtractionPointTransform = point;
    }

    public void UnregisterExtractionPoint(Transform point)
    {
        // Ignores a point that is not the registered one, so it cannot remove another's
        // registration.
        if (ExtractionPointTransform == point)
            ExtractionPointTransform = null;
    }

    public void SetAvailableHostageCount(int count) => availableHostageCount.Value = Math.Max(0, count);

    public void SetRescuedHostageCount(int count) => rescuedHostageCount.Value = Math.Max(0, count);

    public void SetInsuranceGoalCount(int count) => insuranceGoalCount.Value = Math.Max(0, count);

    /// <summary>
    /// Limited by the goal at the time of the call, so set the goal first: with a goal of 6, a
    /// count of 8 is stored as 6, and raising the goal later does not bring it back.
    /// </summary>
    public void SetInsuranceItemCount(int count) => insuranceItemCount.Value = Math.Clamp(count, 0, insuranceGoalCount.Value);

    public void Dispose()
    {
        // The store owns the hold placed in it, and must reach it through State before State
        // itself is disposed.
        State.CurrentValue?.Dispose();
        Disposable.Dispose(State, availableHostageCount, rescuedHostageCount, insuranceGoalCount, insuranceItemCount);
    }
}
