/*
 * Lays out the boot scene, where the loader cover is both the splash screen's Loader and a child
 * of its object.
 */
using Content.Screens;
using Game.DI;
using Game.Loaders;

namespace Content.Scenes;

internal static class BootScene
{
    public static SceneLayout Layout()
    {
        var cover = Cover.Build();
        var splash = new SplashScreen { Loader = cover }.OnNewObject();
        return new SceneLayout(new StartupScope { SplashScreen = splash }, splash.Object.WithChildren(cover));
    }
}
