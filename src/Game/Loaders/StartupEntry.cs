/*
 * Starts loading the main scene without waiting for it.
 */
namespace Game.Loaders;

public sealed class StartupEntry : IStartable
{
    public void Start() => SceneDirector.Current.LoadAsync(SceneNames.Main).Forget();
}
