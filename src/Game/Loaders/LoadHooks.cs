using Engine.Platform;
using Game.Loaders.Analytics;
using Runtime;

namespace Game.Loaders;

/// <summary>What must be in place before the first scene loads.</summary>
public static class LoadHooks
{
    public static void Run(PlatformServices platform)
    {
        UnscaledShaderTimeRuntime.Bootstrap();
        AnalyticsSdkActivator.Activate(platform);
    }
}
