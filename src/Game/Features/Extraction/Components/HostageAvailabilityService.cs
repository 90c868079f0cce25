/*
 * Gathers the hostages under the level root, shuffles them and leaves active those whose index is
 * below the location's cap. The number left is put in the ExtractionStateStore for others to read.
 */
using Game.Features.Extraction.Services;
using Game.Features.LevelLoading;
using Vorlo.Core.Extensions;

namespace Game.Features.Extraction.Components;

/// <summary>Leaves only as many hostages in the level as the location can still give, picked at random.</summary>
public sealed class HostageAvailabilityService(
    LevelLoadContext levelLoadContext, ExtractionStateStore stateStore, ILogger<HostageAvailabilityService> logger)
{
    private bool applied;

    /// <summary>Only the first call of a raid acts.</summary>
    public void ApplyHostageLimit(SceneObject? levelRoot)
    {
        if (applied)
            return;

        applied = true;
        // Zero is stored first, so a missing root leaves a defined count. The call is used up all
        // the same.
        stateStore.SetAvailableHostageCount(0);
        if (levelRoot is null)
        {
            logger.LogError("Unable to limit hostages because the level root is missing.");
            return;
        }

        var hostages = levelRoot.GetAllInChildren<HostageRescueInteraction>(includeInactive: true);
        var cap = levelLoadContext.MaxExtractableHostageCount;
        if (hostages.Count == 0 && cap > 0)
        {
            logger.ZLogError(
                $"Unable to limit hostages for location {levelLoadContext.LocationLevel:@location-level} because no hostage candidates exist under the loaded level root.");
        }

        hostages.Shuffle();
        // With a cap of 2 and 5 hostages the count is 2 and indexes 2 to 4 are switched off; with
        // a cap of 4 and 3 hostages all 3 stay.
        stateStore.SetAvailableHostageCount(Math.Min(cap, hostages.Count));
        foreach (var (index, hostage) in hostages.Index())
            hostage.Object.Active = index < cap;
    }
}
