using Engine.UI;
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Presentation;

public sealed class InsuranceHudView : Component
{
#pragma warning disable IDE0044 // Set by the injector.
    [Inject] private ExtractionStateStore stateStore = null!;
#pragma warning restore IDE0044

    public required Label CountText { get; init; }

    protected override void OnStart() => stateStore.InsuranceItemCount
        .CombineLatest(stateStore.InsuranceGoalCount, (count, goal) => $"{count}/{goal}")
        .Subscribe(text => CountText.Text = text)
        .AddTo(this);
}
