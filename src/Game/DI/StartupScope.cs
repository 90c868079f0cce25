/*
 * Registers the platform, the exception handler, the start-up entry, the splash screen and the
 * logging.
 */
using Engine;
using Game.DI.Bundles;
using Game.DI.Utility;
using Game.Loaders;

namespace Game.DI;

public sealed class StartupScope : SceneScope
{
    public required SplashScreen SplashScreen { get; init; }

    protected override void Configure(ScopeBuilder builder)
    {
        var platform = GameLoop.Current.Platform;
        builder.AddPlatform(platform);
        // Stands before StartupEntry, so its subscriptions are in place when that entry
        // initializes.
        builder.Singleton<EngineErrorHandler>().AsEntryPoint();
        builder.Singleton<StartupEntry>().AsEntryPoint();
        builder.Instance(SplashScreen);
        LoggingBundle.Install(builder, platform.CrashReports);
    }
}
