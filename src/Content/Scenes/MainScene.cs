using Game.DI;
using Game.Loaders;
using Runtime;

namespace Content.Scenes;

internal static class MainScene
{
    public static SceneLayout Layout()
    {
        var scope = new MainScope
        {
            ParentScene = SceneNames.Boot,
        };
        return new SceneLayout(scope, new SceneObject("Application", new ApplicationRuntime()));
    }
}
