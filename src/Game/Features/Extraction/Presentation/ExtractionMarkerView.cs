/*
 * Points at the registered extraction point until a hold starts, which the first non-null state in
 * the store reports.
 */
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Presentation;

public sealed class ExtractionMarkerView : OffScreenMarkerView
{
    [Inject] private ExtractionStateStore extractionStateStore = null!;

    private bool extractionStarted;

    public bool HidePermanentlyWhenExtractionStarts { get; init; } = true;

    public void OnExtractionStarted()
    {
        // Hide alone would not last, because the base class sets the visibility again on each
        // physics step; this flag makes FindTarget return null from then on.
        extractionStarted = true;
        if (HidePermanentlyWhenExtractionStarts)
            Hide();
    }

    protected override void OnStart() =>
        extractionStateStore.State.WhereNotNull().Take(1).Subscribe(_ => OnExtractionStarted()).AddTo(this);

    protected override Transform? FindTarget(Vector3 playerPosition) =>
        extractionStarted && HidePermanentlyWhenExtractionStarts ? null : extractionStateStore.ExtractionPointTransform;
}
