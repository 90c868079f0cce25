using Engine.Platform;

namespace Game.Loaders.Analytics;

public static class AnalyticsSdkActivator
{
    public static void Activate(PlatformServices platform) => platform.Analytics.Activate(IsFirstLaunch(platform.Storage));

    private static bool IsFirstLaunch(IStorage storage) => !storage.Exists("player_data.bytes");
}
