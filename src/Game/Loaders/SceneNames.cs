/*
 * Holds the paths by which scenes are loaded and unloaded through the SceneDirector.
 */
namespace Game.Loaders;

public static class SceneNames
{
    public const string Boot = "Scenes/Boot";
    public const string Main = "Scenes/Main";
    public const string Lobby = "Scenes/Lobby";
    public const string Game = "Scenes/Game";
    public const string Preparation = "Scenes/Preparation";
}
