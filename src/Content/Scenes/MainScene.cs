using Content.Sounds;
using Game.DI;
using Game.Loaders;
using Runtime;

namespace Content.Scenes;

internal static class MainScene
{
    public static SceneLayout Layout()
    {
        var sounds = UiSoundTable.CreatePlayer();
        var scope = new MainScope
        {
            ParentScene = SceneNames.Boot,
            UiSoundPlayer = sounds,
        };
        return new SceneLayout(scope, sounds.Object, new SceneObject("Application", new ApplicationRuntime()));
    }
}
