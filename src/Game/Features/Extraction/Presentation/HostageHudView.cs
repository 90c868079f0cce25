/*
 * Combines the rescued and available counts from the state store and redraws when either one
 * changes.
 */
using Engine.UI;
using Game.Features.Extraction.Services;

namespace Game.Features.Extraction.Presentation;

/// <summary>Counts the rescued hostages, and hides while the level has none.</summary>
public sealed class HostageHudView : Component
{
    [Inject] private ExtractionStateStore stateStore = null!;

    public required Label CountText { get; init; }

    protected override void OnStart() => stateStore.RescuedHostageCount
        .CombineLatest(stateStore.AvailableHostageCount, (rescued, available) => (Rescued: rescued, Available: available))
        .Subscribe(hostages =>
        {
            Object.Active = hostages.Available > 0;
            // The store does not limit rescued by available, so the label does: 4 rescued with 3
            // available reads 3/3.
            CountText.Text = $"{Math.Min(hostages.Rescued, hostages.Available)}/{hostages.Available}";
        })
        .AddTo(this);
}
