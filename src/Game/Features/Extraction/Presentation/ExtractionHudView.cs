/*
 * Follows the timer of the hold in the state store and turns it into a label of whole seconds.
 */
using Engine.UI;
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Presentation;

/// <summary>Counts the extraction hold down on the HUD.</summary>
public sealed class ExtractionHudView : Component
{
    [Inject] private ExtractionStateStore extractionStateStore = null!;

    public required Label TimeLeftText { get; init; }

    public required SceneObject Panel { get; init; }

    /// <summary>
    /// A null state emits nothing, so the panel stays as placed until a hold starts. Rounding comes
    /// before DistinctUntilChanged, so the label changes about once a second, not each frame.
    /// </summary>
    protected override void OnStart() => extractionStateStore.State
        .Select(state => state?.Timer ?? Observable.Empty<TimeSpan>())
        .Switch()
        .Select(left => Scalar.RoundToInt((float)left.TotalSeconds))
        .DistinctUntilChanged()
        .Subscribe(Show)
        .AddTo(this);

    private void Show(int seconds)
    {
        Panel.Active = seconds > 0;
        if (seconds > 0)
            TimeLeftText.Text = $"Doors open in {seconds} seconds";
    }
}
