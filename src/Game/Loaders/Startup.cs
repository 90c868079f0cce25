namespace Game.Loaders;

/// <summary>Loads the main scene from a boot scene that has no scope.</summary>
public sealed class Startup : Component
{
    protected override void OnCreate() => SceneDirector.Current.LoadAsync(SceneNames.Main).Forget();
}
