/*
 * Activates the platform's analytics and tells it whether this is a first launch.
 */
using Engine.Platform;
using Game.Data.Player.Persistence;

namespace Game.Loaders.Analytics;

public static class AnalyticsSdkActivator
{
    public static void Activate(PlatformServices platform) => platform.Analytics.Activate(IsFirstLaunch(platform.Storage));

    /// <summary>
    /// Judged by the save's absence, so ask before one is written.
    /// </summary>
    private static bool IsFirstLaunch(IStorage storage) => !storage.Exists(SaveFile.Name);
}
