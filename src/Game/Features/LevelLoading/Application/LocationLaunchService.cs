/*
 * Checks that a location may be played and hands it to the scene loader as a LevelLoadContext.
 * LaunchHighestUnlockedLocation picks a location and passes it to LaunchLocation, which repeats
 * the checks for callers that choose their own. Failures are logged and nothing is loaded.
 */
using Game.Features.World.Application;
using Game.Features.World.Configs;
using Game.Loaders;

namespace Game.Features.LevelLoading.Application;

public sealed class LocationLaunchService(
    SceneLoader sceneLoader, LocationUnlockService locationUnlockService, ILogger<LocationLaunchService> logger)
{
    public async Task LaunchHighestUnlockedLocation()
    {
        // Takes the last unlocked entry in list order, so it is the highest one when the
        // configured locations come in ascending order.
        if (locationUnlockService.GetConfiguredLocations().LastOrDefault(IsUnlocked) is { } location)
            await LaunchLocation(location);
        else
            logger.ZLogError($"Unable to launch a location because no unlocked location is configured.");
    }

    public async Task LaunchLocation(LevelUnlockConfig? location)
    {
        // The null test must come first, because the later branches read the config.
        if (location is null)
            logger.ZLogError($"Unable to launch a location because the selected config is missing.");
        else if (location.LocationLevel <= 0)
            logger.ZLogError($"Unable to launch location {location.DisplayName:@location-name} because its location level is invalid.");
        else if (!IsUnlocked(location))
            logger.ZLogError($"Unable to launch locked location {location.LocationLevel:@location-level}.");
        else
            await sceneLoader.LoadLevel(ContextOf(location));
    }

    private bool IsUnlocked(LevelUnlockConfig location) => locationUnlockService.IsLocationUnlocked(location.LocationLevel);

    private LevelLoadContext ContextOf(LevelUnlockConfig location) => new(
        location.LocationLevel,
        location.LevelPrefabPath,
        location.DisplayName,
        locationUnlockService.GetRemainingExtractableHostageCount(location));
}
