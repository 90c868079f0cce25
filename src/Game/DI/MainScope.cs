using Game.Loaders;
using Game.Loaders.Analytics;

namespace Game.DI;

/// <summary>The services that live for the whole run. Entry points initialize in the order they stand here.</summary>
public sealed class MainScope : SceneScope
{
    protected override void Configure(ScopeBuilder builder)
    {
        builder.AddMessaging();
        builder.Singleton<SceneLoader>();
        builder.Singleton<AnalyticsService>();
    }
}
