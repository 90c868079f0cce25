using Engine;

namespace Desktop.Platform;

/// <summary>The one full collection that a desktop game makes, each time a scene has loaded.</summary>
public static class LoadCollection
{
    /// <summary>Call it before the first scene loads; it lasts as long as the loop.</summary>
    public static void Install(GameLoop loop) =>
        // The scene that a load replaces has gone by then, so most of the heap has just become garbage, and a load happens
        // under a cover where a pause goes unseen. Left to itself, the runtime would carry the old scene's long-lived objects
        // until its next full collection, which can be many raids away.
        loop.Scenes.SceneLoaded += _ => GC.Collect();
}
