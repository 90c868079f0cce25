/*
 * Shows the store's insurance item count against its goal, such as 2/6, and rewrites the label
 * when either number changes.
 */
using Engine.UI;
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Presentation;

public sealed class InsuranceHudView : Component
{
    [Inject] private ExtractionStateStore stateStore = null!;

    public required Label CountText { get; init; }

    protected override void OnStart() => stateStore.InsuranceItemCount
        .CombineLatest(stateStore.InsuranceGoalCount, (count, goal) => $"{count}/{goal}")
        .Subscribe(text => CountText.Text = text)
        .AddTo(this);
}
