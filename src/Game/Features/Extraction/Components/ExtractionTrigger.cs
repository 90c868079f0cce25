/*
 * Offers a three-second interaction while the store holds no extraction state, and starts the
 * extraction when it is finished. Between start and destruction its transform is registered in the
 * store as the extraction point, from which the finale takes its centre and rescued hostages their
 * new place.
 */
using Game.Features.Common.Gathering;
using Game.Features.Extraction.Services;
using Game.Features.Gathering.Data;

namespace Game.Features.Extraction.Components;

/// <summary>The level's one extraction point: a short interaction here starts the hold.</summary>
public sealed class ExtractionTrigger : PlayerInteractionListener
{
    private static readonly InteractionVisuals Call = new(DropRarity.Legendary, Time: 3);

    [Inject] private ExtractionService extractionService = null!;
    [Inject] private ExtractionStateStore extractionStateStore = null!;

    public override bool GetCurrentVisuals(out InteractionVisuals visuals)
    {
        var isAvailable = extractionStateStore.State.Value is null;
        visuals = isAvailable ? Call : default;
        return isAvailable;
    }

    public override void InteractionFinished() => extractionService.StartExtraction();

    protected override void OnStart() => extractionStateStore.RegisterExtractionPoint(Transform);

    protected override void OnDestroy() => extractionStateStore.UnregisterExtractionPoint(Transform);
}
