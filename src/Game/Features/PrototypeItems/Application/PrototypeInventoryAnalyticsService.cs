/*
 * Passes the result of each merge completed in the inventory model on to analytics, from the
 * moment Initialize attaches the handler until Dispose removes it.
 */
using Game.Loaders.Analytics;
using Vorlo.Extraction.GridInventorySystem;

namespace Game.Features.PrototypeItems.Application;

public sealed class PrototypeInventoryAnalyticsService(GridInventoryModel model, AnalyticsService analytics)
    : IInitializable, IDisposable
{
    public void Initialize() => model.MergeCompleted += OnMergeCompleted;

    public void Dispose() => model.MergeCompleted -= OnMergeCompleted;

    private void OnMergeCompleted(GridInventoryMergeCompletedSignal signal) =>
        analytics.LogPrototypeMergeCompleted(signal.Result);
}
